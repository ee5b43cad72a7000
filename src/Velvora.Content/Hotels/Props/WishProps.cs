/*
 * Models a round, fluted stand from stacked cylinders, each starting where the one below it ends.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The furniture of the room that keeps what guests wish for.</summary>
public static class WishProps
{
    /// <summary>
    /// The uppermost cylinder fills the space from 0.62 up to this height, so the value must stay
    /// above 0.62.
    /// </summary>
    public const float StandHeight = 0.72f;

    [Prop(1.2f, 1.2f)]
    public static void WishStand(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.62f, 0.12f, p.Wood, 14, 0.03f)
        .Cylinder(new(0, 0.12f, 0), 0.5f, 0.4f, p.Linen, 14)
        .Around(7, flute => flute.Block(new(0, 0.12f, 0.49f), new(0.1f, 0.4f, 0.06f), p.Wood, 0))
        .Cylinder(new(0, 0.52f, 0), 0.68f, 0.1f, p.Metal, 14, 0.03f)
        .Cylinder(new(0, 0.62f, 0), 0.6f, StandHeight - 0.62f, p.Main, 14, 0.045f);
}
