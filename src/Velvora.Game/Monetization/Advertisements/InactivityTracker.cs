namespace Velvora.Game.Monetization.Advertisements;

/// <summary>Calls back in every frame once the player has not touched the screen for a while.</summary>
public sealed class InactivityTracker : Component
{
    private int inactivityTime = 30;
    private float currentTime;
    private Action? onTimeElapsed;

    public void Initialize(Action onElapsed, int inactivitySeconds)
    {
        onTimeElapsed = onElapsed;
        inactivityTime = inactivitySeconds;
    }

    public void Reset() => currentTime = 0;

    protected override void Update()
    {
        if (Pointer.IsDown)
        {
            Reset();
            return;
        }

        currentTime += Time.Delta;
        if (currentTime >= inactivityTime)
        {
            onTimeElapsed?.Invoke();
        }
    }
}
