/*
 * Draws two pictures once, as static sprites shared by all sets, and mounts them on a small canvas
 * in the world. AddPicture stacks the holiday view over the stars and hands both to a UW component
 * on the same node.
 */
namespace Velvora.Content.Interface;

/// <summary>What the hotels' television sets show.</summary>
public static class Television
{
    private const float Width = 160;
    private const float Height = 82;

    private static readonly Sprite Stars = Pen.Picture(2 * Width, 2 * Height, pen =>
    {
        pen.Box(0, 0, 2 * Width, 2 * Height, 0, 0x5B4BD1);
        for (int i = 0; i < 4; i++)
        {
            // Counts through a grid of two by two, so i = 3 lands at (160, 82). All quarters look
            // alike, and the pattern repeats after one screen's width or height.
            var (x, y) = (i % 2 * Width, i / 2 * Height);
            pen.Stamp(Icons.Star, x + 40, y + 24, 44).Stamp(Icons.Heart, x + 120, y + 60, 38);
        }
    });

    /// <summary>
    /// Painted in order: the sea starts at 58 and covers the lower part of the sun centred at 56.
    /// </summary>
    private static readonly Sprite Holiday = Pen.Picture(Width, Height, pen => pen
        .Gradient(0, 0, Width, 62, 0, 0xE670A8, 0xFFE29A).Circle(62, 56, 20, 0xFFFBEA)
        .Box(0, 58, Width, 32, 0, 0x2BA9CF).Oval(128, 84, 60, 16, 0xFFE3A8).Stamp(LoaderArt.Palm, 124, 42, 72));

    /// <summary>Adds a running picture, <paramref name="metres"/> wide, that is seen while looking along the parent's +Z.</summary>
    public static Node AddPicture(Node parent, Vector3 position, float metres)
    {
        var screen = new Node("Picture") { LocalPosition = position };
        // The width in metres sets the scale and must be above zero: 2 metres gives 80 units per
        // metre and a height of 1.025 metres.
        screen.Add(new WorldCanvas(Width, Height) { UnitsPerMetre = Width / metres, Facing = WorldFacing.Upright });
        var stars = screen.Image(Stars, At.Size(2 * Width, 2 * Height));
        screen.Add(new UW { image1 = stars.Rect, image2 = screen.Image(Holiday, At.Fill()).Node });
        return parent.Attach(screen);
    }
}
