namespace Velvora.Game.Core.Reactive;

/// <summary>Holds one value, announces real changes and tells each new subscriber the present value.</summary>
public class Observable<T> : IDisposable
{
    private T current = default!;
    private Action<T>? onChange;

    public Observable(T value) => Value = value;

    public event Action<T> OnChange
    {
        add
        {
            onChange += value;
            value(current);
        }
        remove => onChange -= value;
    }

    public T Value
    {
        get => current;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(current, value))
            {
                current = value;
                OnChangeValue(value);
            }
        }
    }

    /// <summary>Drops every subscriber; the value stays.</summary>
    public virtual void Dispose() => onChange = null;

    protected virtual void OnChangeValue(T value) => onChange?.Invoke(value);
}
