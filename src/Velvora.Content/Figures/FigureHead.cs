namespace Velvora.Content.Figures;

/// <summary>The head, face and hair of a figure, built about the middle of the head.</summary>
internal static class FigureHead
{
    /// <summary>The middle of the head, from the neck.</summary>
    public static readonly Vector3 Center = new(0, 0.33f, 0.01f);

    private static readonly Color Ink = 0x2B2030;

    public static void Build(MeshBuilder head, FigureLook look)
    {
        var blush = Color.Lerp(look.Skin, 0xF2675F, 0.4f);
        Skull(head, look)
            .Ellipsoid(new(0, -0.05f, 0.355f), new(0.045f, 0.035f, 0.04f), look.Skin.Shade(0.93f), 6)
            .Turned(new(0, -0.085f, 0.335f), new(18, 0, 0), mouth => mouth.Arc(default, 0.075f, 0.016f, 0x9C3B3B, 215, 325, 3))
            .MirrorX(side => side
                .Ellipsoid(new(0.385f, -0.03f, 0), new(0.045f, 0.075f, 0.06f), look.Skin, 6)
                .Turned(new(0.225f, -0.085f, 0.288f), new(104, 36, 0), cheek => cheek.Disc(default, 0.052f, blush, 8)));
        Hair(head, look.HairStyle, look.Hair);
        look.OnHead?.Invoke(head);
    }

    /// <summary>The head as its shadow shows it: the nose, mouth, cheeks and ears lie within the outline of the skull and hair.</summary>
    public static void Outline(MeshBuilder head, FigureLook look)
    {
        Hair(Skull(head, look), look.HairStyle, look.Hair);
        look.OnHead?.Invoke(head);
    }

    public static void Eyes(MeshBuilder eyes) => eyes.MirrorX(side => side.At(new(0.135f, 0.015f, 0.325f), 20, eye => eye
        .Ellipsoid(default, new(0.046f, 0.068f, 0.028f), Ink, 8)
        .Turned(new(0.008f, 0.028f, 0.03f), new(75, 0, 0), glint => glint.Disc(default, 0.017f, Color.White, 6))));

    private static MeshBuilder Skull(MeshBuilder head, FigureLook look) => head.Ellipsoid(default, new(0.39f, 0.36f, 0.36f), look.Skin, 14);

    private static void Hair(MeshBuilder head, HairStyle style, Color color)
    {
        if (style is not (HairStyle.None or HairStyle.Wreath))
        {
            // Tipped well back, because the camera looks from above and must see the face. Closed below, inside the head, so
            // that the skull it covers is left out; the bottom is a shape of its own so that it leaves the rim's shading alone.
            head.Turned(new(0, 0.015f, -0.015f), new(-40, 0, 0), cap => cap
                .Lathe(default, [new(0.34f, -0.06f), new(0.415f, -0.02f), new(0.39f, 0.17f), new(0.25f, 0.33f), new(0, 0.4f)], color, 12)
                .Lathe(default, [new(0, -0.06f), new(0.34f, -0.06f)], color, 12));
        }

        switch (style)
        {
            case HairStyle.Short:
                Lock(head, color, new(-0.08f, 0.27f, 0.22f), new(0.22f, 0.09f, 0.12f), 14);
                break;
            case HairStyle.Quiff:
                Lock(head, color, new(0.03f, 0.35f, 0.19f), new(0.22f, 0.13f, 0.17f), -12);
                break;
            case HairStyle.Bob or HairStyle.Long:
                var drop = style == HairStyle.Long ? 0.4f : 0.27f;
                head.Ellipsoid(new(0, 0.14f - (drop * 0.7f), -0.15f), new(0.44f, drop, 0.3f), color);
                Fringe(head, color);
                break;
            case HairStyle.Bun:
                Fringe(head.Sphere(new(0, 0.42f, -0.17f), 0.16f, color, 8), color);
                break;
            case HairStyle.Ponytail:
                Fringe(head.Capsule(new(0, 0.2f, -0.42f), new(0, -0.16f, -0.52f), 0.13f, color, 8, 0.07f), color);
                break;
            case HairStyle.Pigtails:
                head.MirrorX(side => side.Capsule(new(0.42f, 0.12f, -0.1f), new(0.52f, -0.14f, -0.12f), 0.12f, color, 6, 0.07f));
                Fringe(head, color);
                break;
            case HairStyle.Curls:
                head.Turned(new(0, 0.04f, -0.03f), new(-36, 0, 0), crown => crown
                    .Around(8, curl => curl.Sphere(new(0, 0.1f, 0.33f), 0.15f, color, 6))
                    .Around(4, curl => curl.Sphere(new(0.12f, 0.31f, 0.12f), 0.17f, color, 6)));
                break;
            case HairStyle.Wreath:
                head.At(new(0, 0.04f, 0), 172, back => back.Torus(default, 0.34f, 0.1f, color, 8, 6, 196));
                break;
        }
    }

    private static void Fringe(MeshBuilder head, Color color) =>
        head.MirrorX(side => Lock(side, color, new(0.17f, 0.24f, 0.22f), new(0.2f, 0.085f, 0.11f), -30));

    private static void Lock(MeshBuilder head, Color color, Vector3 at, Vector3 radii, float roll) =>
        head.Turned(at, new(0, 0, roll), strand => strand.Ellipsoid(default, radii, color, 8));
}
