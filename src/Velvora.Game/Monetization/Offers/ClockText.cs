namespace Velvora.Game.Monetization.Offers;

/// <summary>Writes a time left as "02:05", or with its hours as "1:02:05". Bubbles ask every frame, so each text is made once.</summary>
public static class ClockText
{
    private const int SecondsInMinute = 60;
    private const int SecondsInHour = 3600;

    private static readonly string?[] Texts = new string?[SecondsInHour];

    // A slot for each second of the hour: the few timers that run at once hardly ever share one.
    private static readonly (int Seconds, string? Text)[] LongTexts = new (int, string?)[SecondsInHour];

    public static string Of(float secondsLeft)
    {
        var seconds = Math.Max(0, int.CreateSaturating(MathF.Round(secondsLeft)));
        if (seconds < SecondsInHour)
        {
            return Texts[seconds] ??= $"{seconds / SecondsInMinute:00}:{seconds % SecondsInMinute:00}";
        }

        ref var slot = ref LongTexts[seconds % SecondsInHour];
        if (slot.Seconds != seconds || slot.Text is null)
        {
            var minutes = seconds % SecondsInHour / SecondsInMinute;
            slot = (seconds, $"{seconds / SecondsInHour}:{minutes:00}:{seconds % SecondsInMinute:00}");
        }

        return slot.Text!;
    }
}
