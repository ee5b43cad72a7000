namespace Velvora.Engine.Loop;

/// <summary>
/// Deals items in rounds that each hold every item once, shuffled with the <see cref="Dice"/>. Each draw is still any item with the same
/// chance, but a few draws in a row are seldom alike, as they often are with independent picks. A round never opens with the item that
/// closed the one before.
/// </summary>
public sealed class Deck<T>(IReadOnlyList<T> items)
{
    private readonly List<T> round = [];
    private T? last;
    private bool hasDealt;

    public T Draw()
    {
        if (round.Count == 0)
        {
            Shuffle();
        }

        last = round[^1];
        hasDealt = true;
        round.RemoveAt(round.Count - 1);
        return last;
    }

    private void Shuffle()
    {
        round.AddRange(items);
        for (var i = round.Count - 1; i > 0; i--)
        {
            var j = Dice.Range(0, i + 1);
            (round[i], round[j]) = (round[j], round[i]);
        }

        // The round is dealt from its end.
        if (hasDealt && round.Count > 1 && EqualityComparer<T>.Default.Equals(round[^1], last))
        {
            var j = Dice.Range(0, round.Count - 1);
            (round[^1], round[j]) = (round[j], round[^1]);
        }
    }
}
