namespace Velvora.Game.Economy.Shows;

/// <summary>A queue whose entries first wait out a delay of their own.</summary>
/// <param name="goesFirst">Picks the entries that go to the front when they are due.</param>
internal sealed class DelayedQueue<T>(Predicate<T>? goesFirst = null)
    where T : class
{
    private readonly List<(T Item, float Delay)> waiting = [];
    private readonly List<T> due = [];

    public bool HasAny => waiting.Count + due.Count > 0;

    public void Add(T item, float delay) => waiting.Add((item, delay));

    public void Insert(int index, T item, float delay) => waiting.Insert(Math.Min(index, waiting.Count), (item, delay));

    public int LastWaitingIndex(Predicate<T> match) => waiting.FindLastIndex(entry => match(entry.Item));

    public void Tick(float seconds)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var (item, delay) = waiting[i];
            if (delay > seconds)
            {
                waiting[i] = (item, delay - seconds);
            }
            else
            {
                due.Insert(goesFirst?.Invoke(item) == true ? 0 : due.Count, item);
                waiting.RemoveAt(i--);
            }
        }
    }

    public T? TakeDue()
    {
        if (due is not [var first, ..])
        {
            return null;
        }

        due.RemoveAt(0);
        return first;
    }
}
