namespace Velvora.Playtest.Autoplay.Runs;

/// <summary>The time spent in one hotel, and the pace of its purchases.</summary>
public sealed class HotelStay
{
    public double Seconds { get; internal set; }

    public int Purchases { get; private set; }

    public double LongestGapSeconds { get; private set; }

    /// <summary>The purchase that ended the longest gap.</summary>
    public string LongestAwaited { get; private set; } = "nothing";

    public override string ToString() =>
        $"{Seconds / 60:0.0} minutes, {Purchases} purchases, longest gap {LongestGapSeconds:0} s (before {LongestAwaited})";

    internal void NotePurchase(string what, double gapSeconds)
    {
        Purchases++;
        if (gapSeconds > LongestGapSeconds)
        {
            (LongestGapSeconds, LongestAwaited) = (gapSeconds, what);
        }
    }
}
