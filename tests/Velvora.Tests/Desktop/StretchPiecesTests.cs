/*
 * Checks how StretchPieces.Of divides a target into rectangles when a picture is stretched over
 * it. The pieces must tile the target, and the first one, the inside, may hold only pixels whose
 * sample place lies between texel centres, which AssertBetweenTexels computes.
 */
namespace Velvora.Tests.Desktop;

public class StretchPiecesTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080, false)]
    [InlineData(1280, 720, 1920, 1080, true)]
    [InlineData(720, 1280, 1080, 1920, true)]
    [InlineData(1280, 720, 2560, 1440, false)]
    [InlineData(1279, 719, 1366, 768, true)]
    [InlineData(960, 960, 2000, 2000, true)]
    [InlineData(3, 2, 5, 3, false)]
    public void ThePiecesCoverTheTargetOnceAndTheInsideLooksOnlyBetweenTexelsOfThePicture(
        int pictureWidth, int pictureHeight, int targetWidth, int targetHeight, bool upsideDown)
    {
        var pieces = StretchPieces.Of(new(pictureWidth, pictureHeight), new(targetWidth, targetHeight), upsideDown);

        var covered = new int[targetWidth * targetHeight];
        foreach (var (left, bottom, right, top) in pieces)
        {
            for (var y = bottom; y < top; y++)
            {
                for (var x = left; x < right; x++)
                {
                    covered[(y * targetWidth) + x]++;
                }
            }
        }

        // A count of 0 is a gap and 2 is an overlap; Right and Top are exclusive in the loops
        // above.
        Assert.All(covered, times => Assert.Equal(1, times));

        // The driver takes a row's pixels four at a time, so the inside's last four pixels count in full.
        var inside = pieces[0];
        // Rounds the right edge up to a multiple of four: 1916 stays 1916, but 1917 would give
        // 1920.
        var rightOfLastFour = (inside.Right + 3) / 4 * 4;
        for (var x = inside.Left; x < rightOfLastFour; x++)
        {
            AssertBetweenTexels(x, pictureWidth, targetWidth);
        }

        for (var y = inside.Bottom; y < inside.Top; y++)
        {
            AssertBetweenTexels(upsideDown ? targetHeight - 1 - y : y, pictureHeight, targetHeight);
        }
    }

    [Fact]
    public void InAWideWindowAllButAFewPixelsAlongTheEdgesAreInside()
    {
        var pieces = StretchPieces.Of(new(1280, 720), new(1920, 1080), upsideDown: true);

        // At 1280 to 1920, pixel 0 looks at -0.17 and pixel 1 at 0.5, so the inside starts at 1.
        // Pixel 1919 looks at 1279.17, beyond the last texel, which rules out its whole group of
        // four from 1916.
        Assert.Equal(new StretchPieces.Piece(1, 1, 1916, 1079), pieces[0]);
        Assert.Equal(5, pieces.Count);
    }

    private static void AssertBetweenTexels(int pixel, int texels, int pixels)
    {
        // Pixel and texel centres both lie at halves, hence the two shifts by 0.5; place 0 is the
        // first texel's centre.
        var place = ((pixel + 0.5) * texels / pixels) - 0.5;
        Assert.True(place >= 0 && place < texels - 1, $"Pixel {pixel} looks at {place}, not between texels 0 and {texels - 1}.");
    }
}
