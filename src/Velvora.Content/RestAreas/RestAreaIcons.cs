/*
 * Draws both pictures once, when the class is initialised. Each is laid out upright and then
 * turned by 40 about the point 50, 50; RestAreaStyles gives them to trades that share their
 * upgrade kind.
 */
namespace Velvora.Content.RestAreas;

/// <summary>The pay zones' pictures of the usher and the mechanic.</summary>
internal static class RestAreaIcons
{
    public static Sprite Torch { get; } = Pen.Icon(pen => pen.Turned(40, 50, 50, torch => torch
        .Shape("M36 38L24 8H76L64 38z", 0xFFE978, 3)
        .Box(40, 50, 20, 44, 6, 0xE5484D)
        .Shape("M32 36H68L61 56H39z", 0xC3CDE0, 2)
        .Circle(50, 68, 4, Color.White)));

    public static Sprite Spanner { get; } = Pen.Icon(pen => pen.Turned(40, 50, 50, spanner => spanner
        .Shape("M40 5Q26 12 27 27Q29 40 42 45V60H58V45Q71 40 73 27Q74 12 60 5V26H40z", 0xC3CDE0, 2)
        .Box(39, 54, 22, 42, 9, 0xFF9440)));
}
