namespace Velvora.Playtest.Benchmarks;

/// <summary>The median of some figures, with the least and the most of them, as the report shows them.</summary>
internal sealed record Spread(double Median, double Least, double Most)
{
    public static Spread Of(IEnumerable<double> figures, int digits = 2)
    {
        var sorted = figures.Order().ToArray();
        return new Spread(Math.Round(MedianOf(sorted), digits), Math.Round(sorted[0], digits), Math.Round(sorted[^1], digits));
    }

    /// <summary>The middle figure, or the mean of the middle two.</summary>
    public static double MedianOf(IEnumerable<double> figures)
    {
        var sorted = figures.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
