namespace Velvora.Mirvex.Advertising;

/// <summary>One stand-in advertisement on the screen: it succeeds when its countdown ends, and fails when closed before that.</summary>
public sealed class AdShowing(string placement, bool isRewarded)
{
    public const float Seconds = 3f;

    /// <summary>Raised once, with whether it was watched to its end.</summary>
    public event Action<bool>? OnClosed;

    public string Placement { get; } = placement;

    public bool IsRewarded { get; } = isRewarded;

    public float SecondsLeft { get; private set; } = Seconds;

    public bool IsClosed { get; private set; }

    public void Advance(float seconds)
    {
        SecondsLeft = MathF.Max(0f, SecondsLeft - seconds);
        if (SecondsLeft == 0f)
        {
            Close();
        }
    }

    public void Close()
    {
        if (!IsClosed)
        {
            IsClosed = true;
            OnClosed?.Invoke(SecondsLeft == 0f);
        }
    }
}
