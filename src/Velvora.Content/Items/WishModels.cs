/*
 * Draws the wish items by chaining shapes onto the caller's MeshBuilder, which ItemContent
 * supplies when a mesh is first needed. Paired parts are drawn once and mirrored in x, and tilted
 * parts are drawn straight around a pivot and then turned as a group. Neighbouring shapes overlap
 * a little, so that no gap shows where they join.
 */
namespace Velvora.Content.Items;

/// <summary>What guests wish for.</summary>
internal static class WishModels
{
    public static void Iron(MeshBuilder model)
    {
        // Soleplate and body share this outline, so a change to it reshapes both.
        Vector2[] sole = [new(-0.25f, -0.15f), new(0.08f, -0.15f), new(0.3f, 0), new(0.08f, 0.15f), new(-0.25f, 0.15f)];
        // Scaling the body to 0.94 leaves a rim of metal around it. Its base drops to about
        // 0.0376, still inside the plate that ends at 0.04, so no gap opens.
        model.Prism(default, sole, 0.04f, 0xD9DEE5)
            .Scaled(0.94f, body => body.Prism(new(0, 0.04f, 0), sole, 0.13f, 0x3FB4F0, 0.04f))
            .Pipe([new(-0.19f, 0.14f, 0), new(-0.19f, 0.29f, 0), new(0.04f, 0.29f, 0), new(0.13f, 0.14f, 0)], 0.04f, Color.White)
            .Cylinder(new(-0.05f, 0.15f, 0), 0.05f, 0.035f, 0xFF9A2E, 8);
    }

    /// <summary>
    /// The bottle leans about a point 0.08 up, inside the bucket, which keeps its foot hidden.
    /// </summary>
    public static void Champagne(MeshBuilder model) => model
        .Cone(default, 0.15f, 0.22f, 0xC9D2DC, 0.21f, 10)
        .Around(5, ice => ice.Box(new(0, 0.23f, 0.13f), new(0.08f), 0xDDF6FF, 0))
        .Turned(new(0, 0.08f, 0), new(0, 0, -18), bottle => bottle
            .Lathe(default, [new(0.095f, 0), new(0.095f, 0.24f), new(0.04f, 0.34f)], 0x1F7A4A, 8)
            .Capsule(new(0, 0.33f, 0), new(0, 0.43f, 0), 0.045f, 0xFFC83D, 6));

    /// <summary>
    /// Around turns copies about the vertical axis, so the rotor is drawn lying flat and then
    /// tipped by 65 degrees. The blades reach 0.185, just within the ring's 0.19.
    /// </summary>
    public static void Fan(MeshBuilder model) => model
        .Cylinder(default, 0.15f, 0.05f, 0x2FB5A3, 10, 0.02f)
        .Tube(new(0, 0, -0.04f), new(0, 0.27f, -0.06f), 0.03f, 0x2FB5A3, 6)
        .Turned(new(0, 0.28f, 0), new(65, 0, 0), rotor => rotor
            .Torus(default, 0.19f, 0.018f, Color.White, 12, 4)
            .Sphere(default, 0.055f, 0x2FB5A3, 6)
            .Around(3, blade => blade.Ellipsoid(new(0, 0, 0.1f), new(0.06f, 0.015f, 0.085f), 0xFFD45E, 6)));

    public static void Pillow(MeshBuilder model) => model
        .Cushion(new(0, 0.13f, 0), new(0.6f, 0.26f, 0.42f), Color.White, 0.12f)
        .Plate(new(0, 0.11f, 0), new(0.68f, 0.04f, 0.5f), 0.08f, 0xA8C8FF)
        .Disc(new(0, 0.263f, 0), 0.06f, 0xA8C8FF, 8);

    /// <summary>
    /// Mirroring also reverses the turn of 8 degrees, so the pair points opposite ways.
    /// </summary>
    public static void Slippers(MeshBuilder model) => model.MirrorX(side => side.At(new(0.13f, 0, 0), 8, slipper => slipper
        .Plate(default, new(0.21f, 0.06f, 0.48f), 0.1f, Color.White)
        .Dome(new(0, 0.05f, 0.09f), new(0.11f, 0.14f, 0.16f), 0xFF8FB1, 8)
        .Sphere(new(0, 0.2f, 0.11f), 0.055f, Color.White, 6)));

    public static void TeddyBear(MeshBuilder model)
    {
        Color fur = 0xC98645;
        // The red ring at 0.235 covers the join, where the head's underside at 0.21 sinks into the
        // body's top at 0.27.
        model.Ellipsoid(new(0, 0.13f, 0), new(0.14f, 0.14f, 0.12f), fur, 8)
            .Sphere(new(0, 0.34f, 0.02f), 0.13f, fur, 8)
            .Sphere(new(0, 0.32f, 0.13f), 0.05f, 0xF3DCB4, 6)
            .Sphere(new(0, 0.34f, 0.175f), 0.018f, 0x2B2030, 5)
            .Torus(new(0, 0.235f, 0.01f), 0.095f, 0.025f, 0xEF4438, 8, 4)
            .MirrorX(side => side
                .Sphere(new(0.1f, 0.45f, 0), 0.05f, fur, 6)
                .Sphere(new(0.05f, 0.385f, 0.13f), 0.016f, 0x2B2030, 5)
                .Capsule(new(0.12f, 0.19f, 0), new(0.2f, 0.14f, 0.07f), 0.045f, fur, 6)
                .Capsule(new(0.07f, 0.055f, 0.05f), new(0.13f, 0.055f, 0.19f), 0.055f, fur, 6));
    }

    /// <summary>
    /// The bars are at 0.13, 0.2 and 0.27, centred on the dark panel, and only they glow.
    /// </summary>
    public static void Heater(MeshBuilder model) => model
        .Block(new(0, 0.04f, 0), new(0.5f, 0.32f, 0.22f), 0xF4E6CF, 0.05f)
        .Box(new(0, 0.2f, 0.105f), new(0.4f, 0.22f, 0.02f), 0x4A3B3B, 0)
        .Glowing(bars => bars.Repeat(3, new(0, 0.07f, 0), bar => bar
            .Tube(new(-0.17f, 0.13f, 0.12f), new(0.17f, 0.13f, 0.12f), 0.02f, 0xFF6A2B, 5)))
        .MirrorX(side => side.Block(new(0.17f, 0, 0), new(0.06f, 0.05f, 0.3f), 0x4A3B3B, 0))
        .Cylinder(new(0.15f, 0.36f, 0), 0.04f, 0.03f, 0xEF4438, 6);
}
