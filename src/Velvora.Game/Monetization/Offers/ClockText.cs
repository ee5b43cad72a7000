namespace Velvora.Game.Monetization.Offers;

/// <summary>Writes a time left as "02:05". Bubbles ask every frame, so each text is made once.</summary>
public static class ClockText
{
    private const int SecondsInMinute = 60;
    private const int SecondsInHour = 3600;

    private static readonly string?[] Texts = new string?[SecondsInHour];

    public static string Of(float secondsLeft)
    {
        var seconds = Math.Max(0, (int)MathF.Round(secondsLeft)) % SecondsInHour;
        return Texts[seconds] ??= $"{seconds / SecondsInMinute:00}:{seconds % SecondsInMinute:00}";
    }
}
