namespace Velvora.Game.Monetization.Offers;

/// <summary>The ticking that warns of the last seconds of an offer.</summary>
public sealed class CountdownSound
{
    private const float WarningSeconds = 10;

    private readonly HeldSound sound = new(SoundType.timer);

    public void Follow(float secondsLeft)
    {
        if (secondsLeft is > 0 and <= WarningSeconds)
        {
            sound.Play();
        }
    }

    public void Stop() => sound.Stop();
}
