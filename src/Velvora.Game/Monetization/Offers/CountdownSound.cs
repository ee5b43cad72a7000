namespace Velvora.Game.Monetization.Offers;

/// <summary>The ticking that warns of the last seconds of an offer.</summary>
public sealed class CountdownSound
{
    private const float WarningSeconds = 10;

    private SoundWrapper? sound;

    public void Follow(float secondsLeft)
    {
        if (secondsLeft is > 0 and <= WarningSeconds)
        {
            sound ??= ServiceLocator<SoundService>.Get().Play(SoundType.timer);
        }
    }

    public void Stop()
    {
        ServiceLocator<SoundService>.Get()?.Stop(sound);
        sound = null;
    }
}
