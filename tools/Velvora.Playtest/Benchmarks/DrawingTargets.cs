/*
 * Reduces the settings that FrameBench measured to one figure per target and hands each to
 * Targets.AtMost with its limit. Ratios are formed within a hotel before the largest is taken, so
 * a slow hotel is never divided by a fast one.
 */
namespace Velvora.Playtest.Benchmarks;

/// <summary>Holds the whole frames to their targets. A ratio is of two figures of one hotel in one run; the worst hotel counts.</summary>
internal static class DrawingTargets
{
    private const double LargeWindowLimit = 1.1;
    private const double TriangleLimit = 40_000;
    private const double FloorLimit = 1.5;
    private const double HighQualityLimit = 2;
    private const double KilobytesLimit = 50;

    public static void Judge(List<FrameBench.Setting> settings, Targets targets)
    {
        // Single throws if the partner is missing or listed twice, so each hotel needs exactly one
        // setting per quality and size compared.
        FrameBench.Setting Of(FrameBench.Setting setting, Quality quality, PixelSize size) =>
            settings.Single(other => other.Hotel == setting.Hotel && other.Quality == quality && other.Size == size);
        double Worst(Quality quality, PixelSize size, Func<FrameBench.Setting, double> figure) =>
            settings.Where(setting => setting.Quality == quality && setting.Size == size).Max(figure);

        foreach (var quality in Enum.GetValues<Quality>())
        {
            // The larger window has 2.25 times the pixels, yet may cost only a tenth more.
            targets.AtMost(
                $"{quality} quality: a 1920x1080 frame over a 1280x720 one",
                Worst(quality, FrameBench.Desktop, setting => setting.WholeMs / Of(setting, quality, FrameBench.Landscape).WholeMs),
                LargeWindowLimit);
        }

        targets.AtMost(
            "Low quality: triangles in the busiest view at 1280x720",
            Worst(Quality.Low, FrameBench.Landscape, setting => setting.Triangles),
            TriangleLimit);
        // Only low quality has a floor, so the null check also picks the quality. WholeMs would
        // mix in turns without a floor: 6 ms beside a 4 ms floor gives 1.5.
        targets.AtMost(
            "Low quality: the whole frame over its floor, at any size",
            settings.Where(setting => setting.FloorMs is not null).Max(setting => setting.WholeMsBesideFloor!.Value / setting.FloorMs!.Value),
            FloorLimit);
        // Each figure is already the maximum over its turns, so one texel redrawn once exceeds the
        // limit.
        targets.AtMost(
            "High quality: shadow texels drawn again in a frame in which nothing moved",
            settings.Where(setting => setting.Quality == Quality.High).Max(setting => setting.StillShadowTexels),
            0);
        targets.AtMost(
            "High quality over low at 540x960",
            Worst(Quality.High, PixelSize.Portrait, setting => setting.WholeMs / Of(setting, Quality.Low, PixelSize.Portrait).WholeMs),
            HighQualityLimit);
        // A mean, so a heavy setting can be offset by light ones; 50 KB a second is about 853
        // bytes a frame.
        targets.AtMost(
            "Kilobytes allocated a second of play with drawing, by all threads, over every hotel and setting",
            settings.Average(setting => setting.BytesPerSecond) / 1024,
            KilobytesLimit);
    }
}
