namespace Velvora.Desktop.Rendering;

/// <summary>
/// Splits the stretch of a picture over a larger target into rectangles: a large one inside, where each pixel blends two
/// neighbouring texels that both lie in the picture, and thin ones along the edges, where a pixel's look reaches past the
/// picture's last texels and is clamped. The software driver decides between its quick path and a clamping one for each tile of
/// a rectangle, and the clamping one costs about six times as much a pixel, so a single rectangle over the whole target would
/// pay it in every tile along the edges.
/// </summary>
public static class StretchPieces
{
    /// <summary>
    /// The driver's quick path takes the pixels of a row four at a time, so the inside ends on a multiple of four for the looks
    /// of its last four to stay inside the picture too.
    /// </summary>
    private const int PixelsTakenTogether = 4;

    /// <param name="upsideDown">True when the picture's first row is to lie at the top of the target.</param>
    /// <returns>Rectangles that cover every pixel of the target once, in pixels from its bottom left; the inside first.</returns>
    public static IReadOnlyList<Piece> Of(PixelSize picture, PixelSize target, bool upsideDown)
    {
        var (left, right) = Inside(picture.Width, target.Width, PixelsTakenTogether);
        var (first, end) = Inside(picture.Height, target.Height, 1);
        var (bottom, top) = upsideDown ? (target.Height - end, target.Height - first) : (first, end);
        var whole = new Piece(0, 0, target.Width, target.Height);
        if (left >= right || bottom >= top)
        {
            return [whole];
        }

        Piece[] around =
        [
            new(left, bottom, right, top),
            whole with { Top = bottom },
            whole with { Bottom = top },
            new(0, bottom, left, top),
            new(right, bottom, target.Width, top),
        ];
        return [.. around.Where(piece => !piece.IsEmpty)];
    }

    /// <summary>The target's pixels along one side, from the first to before the end, whose looks stay inside the picture.</summary>
    private static (int First, int End) Inside(int picture, int target, int grain)
    {
        // Pixel x looks at the place u = (x + 1/2) * picture / target - 1/2 in texels and blends texels floor(u) and floor(u) + 1:
        // inside, u >= 0, which is (2x + 1) * picture >= target, and u < picture - 1, which is (2x + 1) * picture < (2 * picture - 1) * target.
        long twice = 2L * picture;
        var first = Math.Max(CeilingOf(target - picture, twice), 0);
        var end = CeilingOf(((2L * picture) - 1) * target - picture, twice) / grain * grain;
        return ((int)first, (int)end);
    }

    private static long CeilingOf(long numerator, long denominator) =>
        numerator >= 0 ? (numerator + denominator - 1) / denominator : -(-numerator / denominator);

    /// <summary>A rectangle of the target, in pixels from its bottom left, to before the right and top.</summary>
    public readonly record struct Piece(int Left, int Bottom, int Right, int Top)
    {
        public bool IsEmpty => Left >= Right || Bottom >= Top;
    }
}
