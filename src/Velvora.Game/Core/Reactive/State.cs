namespace Velvora.Game.Core.Reactive;

/// <summary>Holds one enumerated state and announces real changes.</summary>
public sealed class State<T>
    where T : struct, Enum
{
    /// <summary>Raised with the previous and the new state, after the new one is stored.</summary>
    public event Action<T, T>? OnChangeState;

    public T currentState { get; private set; }

    public void SetState(T newState)
    {
        if (EqualityComparer<T>.Default.Equals(currentState, newState))
        {
            return;
        }

        var previous = currentState;
        currentState = newState;
        OnChangeState?.Invoke(previous, newState);
    }
}
