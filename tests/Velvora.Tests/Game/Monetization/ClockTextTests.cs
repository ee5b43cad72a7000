namespace Velvora.Tests.Game.Monetization;

/// <summary>The time left on the bubbles of rides, boosters and the VIP.</summary>
public sealed class ClockTextTests
{
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(-3, "00:00")]
    [InlineData(3599.6f, "1:00:00")]
    [InlineData(3665, "1:01:05")]
    [InlineData(90061, "25:01:01")]
    public void HoursAreShownWhenThereAreAny(float seconds, string text)
    {
        Assert.Equal(text, ClockText.Of(seconds));
        Assert.Same(ClockText.Of(seconds), ClockText.Of(seconds));
    }
}
