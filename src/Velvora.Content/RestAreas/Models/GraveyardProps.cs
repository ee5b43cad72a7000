/*
 * Builds the meshes of a graveyard: a crypt, an open grave, a tree, a railing and smaller
 * dressing, all chained onto the builder passed in. Crypt is the largest and reuses the others'
 * parts, placing Skull over its door, mirrored CryptPumpkins on its steps and Headstones beside
 * them. SpreadRug is modelled at the height of the coffin in OpenGrave, so a change to one has to
 * be carried into the other. Headstone and Skull take only a builder, which lets them be handed
 * over directly as the content of a turned, moved or scaled group.
 */
namespace Velvora.Content.RestAreas.Models;

/// <summary>The graveyard of the haunted manor.</summary>
public static class GraveyardProps
{
    private static readonly Color Granite = 0xB4B2C8;
    private static readonly Color Iron = 0x2E2942;
    private static readonly Color Plum = 0x6B3FA0;
    private static readonly Color Ember = 0xFF9A2E;
    /// <summary>
    /// Marks ghostly light: the crypt's doorway and half of the tree's wisps share it.
    /// </summary>
    private static readonly Color Spirit = 0x9BFF7A;
    private static readonly Color Bone = 0xF4F1E0;

    /// <summary>
    /// Three steps of 0.16 bring the top to 0.48, the height at which walls, columns and door bars
    /// start, so a change to the steps must move them too. The lit floor lies at 0.485 to stay
    /// clear of the top step. Slates advance by 0.6 across and 0.38 down, close to the gable's
    /// slope of 1.4 over 2.2, but each is tilted only 26 degrees, so they overlap like shingles
    /// instead of forming one flat sheet.
    /// </summary>
    [Prop]
    public static void Crypt(MeshBuilder m, Palette p) => m
        .Plate(default, new(11.2f, 0.12f, 4.2f), 1.2f, 0x4A7163, 0.05f)
        .Repeat(3, new(0, 0.16f, 0.15f), (step, i) => step.Block(default, new(5 - i * 0.3f, 0.16f, 4 - i * 0.45f), Granite.Darker(0.12f)))
        .Glowing(walls => walls
            .Block(new(0, 0.48f, 0.6f), new(3.7f, 2.6f, 2.2f), Granite.Darker(0.15f))
            .MirrorX(side => side
                .Cylinder(new(1.65f, 0.48f, -0.75f), 0.24f, 2.5f, Granite.Lighter(0.2f), 8)
                .Block(new(1.65f, 0.48f, -0.75f), new(0.62f, 0.2f, 0.62f), Granite))
            .Extrude(
                new(0, 2.9f, 0.45f), [new(-2.2f, 0), new(2.2f, 0), new(2.2f, 0.2f), new(0, 1.6f), new(-2.2f, 0.2f)], 2.8f, Granite, 0.05f)
            .At(new(0, 3.55f, -0.98f), crest => crest.Scaled(1.9f, Skull)), 0.25f)
        .MirrorX(side => side
            .Repeat(4, new(0.6f, -0.38f, 0), (slates, i) => slates.Turned(new(0.25f, 4.48f, 0.45f), new(0, 0, -26), slate => slate
                .Box(default, new(0.8f, 0.14f, 3), Plum.Shade(1 - i % 2 * 0.14f))))
            .At(new(2.05f, 0.2f, -1.65f), lantern => lantern.Scaled(0.7f, pumpkin => CryptPumpkin(pumpkin, p)))
            .Turned(new(3.3f, 0.1f, 1.1f), new(0, 10, 7), Headstone)
            .Turned(new(4.6f, 0.1f, -0.9f), new(0, -8, -6), Headstone)
            .Turned(new(4.7f, 0.1f, 1.2f), new(0, 0, -9), cross => cross
                .Block(default, new(0.26f, 1.7f, 0.2f), Granite).Block(new(0, 1.05f, 0), new(0.95f, 0.26f, 0.19f), Granite)))
        .Glowing(door => door
            .Extrude(new(0, 1.35f, -0.52f), Outline.RoundedRectangle(1.6f, 2.2f, 0.75f), 0.06f, Spirit)
            .Floor(new(0, 0.485f, -0.85f), new(1.5f, 0.7f), Spirit.Darker(0.15f)))
        .Repeat(4, new(0.36f, 0, 0), bar => bar.Cylinder(new(-0.54f, 0.48f, -0.6f), 0.04f, 1.85f, Iron, 4))
        .Box(new(0, 1.3f, -0.6f), new(1.6f, 0.08f, 0.06f), Iron, 0);

    /// <summary>
    /// Seven spheres around the foot of the sheet make its scalloped hem. Eyes and mouth are added
    /// outside the glowing group, so they stay dark against it.
    /// </summary>
    [Prop]
    public static void CryptGhost(MeshBuilder m, Palette p) => m
        .Glowing(sheet => sheet
            .Lathe(default, [new(0.55f, 0), new(0.46f, 0.5f), new(0.44f, 0.9f), new(0.3f, 1.2f), new(0, 1.32f)], 0xEAFBF4)
            .Around(7, hem => hem.Sphere(new(0.4f, 0, 0), 0.19f, 0xEAFBF4, 6))
            .MirrorX(arm => arm.Capsule(new(0.4f, 0.55f, 0), new(0.72f, 0.8f, -0.1f), 0.13f, 0xEAFBF4, 6)), 0.6f)
        .MirrorX(eye => eye.Ellipsoid(new(0.16f, 1, -0.36f), new(0.08f, 0.12f, 0.06f), Iron, 6))
        .Ellipsoid(new(0, 0.72f, -0.43f), new(0.1f, 0.12f, 0.05f), Iron, 6);

    /// <summary>
    /// Three bats circle the origin at radius 2.3 and heights 0, 0.3 and 0.6. Only one wing is
    /// outlined; its first and last points have x 0, so the mirrored half meets it at the body.
    /// </summary>
    [Prop]
    public static void CryptBats(MeshBuilder m, Palette p) => m.Around(3, (flight, i) => flight.At(new(2.3f, i * 0.3f, 0), bat => bat
        .Sphere(default, 0.13f, Iron, 5)
        .MirrorX(wing => wing.Prism(default, [new(0, -0.1f), new(0.3f, -0.22f), new(0.6f, 0.1f), new(0.38f, 0.03f), new(0.28f, 0.16f),
            new(0, 0.08f)], 0.03f, Iron))));

    /// <summary>
    /// The coffin ends at 0.05 + 0.24 = 0.29 and its lining lies at 0.295, just enough to stay
    /// visible. Both use the same origin, so the smaller lining leaves an even-looking wooden rim.
    /// </summary>
    [Prop(1.3f, 2.3f)]
    public static void OpenGrave(MeshBuilder m, Palette p) => m
        .Plate(default, new(1.6f, 0.08f, 2.4f), 0.4f, 0x5A4238, 0.03f)
        .Prism(new(0, 0.05f, -0.15f), Coffin(1), 0.24f, 0x9A6238, 0.04f)
        .Polygon(new(0, 0.295f, -0.15f), Coffin(0.84f), 0xB8405E)
        .Cushion(new(0, 0.36f, 0.5f), new(0.6f, 0.16f, 0.36f), Bone, 0.07f, 1)
        .At(new(0, 0, 1.08f), Headstone);

    /// <summary>
    /// The rug starts at 0.29, the top of the coffin in OpenGrave. It ends at 0.33, and its bands
    /// lie 0.005 above that. The candles are 0.5 and 0.35 high, with each flame 0.02 over its own
    /// candle because both heights drop by the same i * 0.15.
    /// </summary>
    [Prop]
    public static void SpreadRug(MeshBuilder m, Palette p) => m
        .Plate(new(0, 0.29f, -0.45f), new(1.1f, 0.04f, 1.2f), 0.08f, Plum)
        .Repeat(2, new(0, 0, 0.8f), band => band.Floor(new(0, 0.335f, -0.85f), new(1.1f, 0.1f), Ember))
        .Repeat(2, new(-0.1f, 0, -0.3f), (candle, i) => candle.Glowing(lit => lit
            .Cylinder(new(-0.72f, 0, 0.85f), 0.09f, 0.5f - i * 0.15f, Bone, 6)
            .Cone(new(-0.72f, 0.52f - i * 0.15f, 0.85f), 0.07f, 0.2f, Ember, sides: 5)));

    /// <summary>
    /// One knuckle is mirrored on both axes to give a bone two at each end.
    /// </summary>
    [Prop]
    public static void OldBones(MeshBuilder m, Palette p) => m
        .Stain(0x8FD63A)
        .Dome(new(0, 0.28f, -0.4f), new(0.45f, 0.25f, 0.55f), 0x6B4A2E, 7)
        .Turned(new(0, 0.66f, -0.45f), new(30, 0, 15), Skull)
        .Strewn(new(0.65f, 0.36f, -0.5f), 0.6f, 3, (bone, _) => bone
            .Tube(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.045f, Bone, 4)
            .MirrorXZ(knuckle => knuckle.Sphere(new(0.22f, 0, 0.05f), 0.065f, Bone, 4)));

    /// <summary>
    /// Six overlapping lobes make the ribs: each is centred 0.22 out and reaches 0.58. The face is
    /// a separate group leaning back by 22 degrees, so eyes and mouth move and tilt as one. The
    /// mouth's last point dips to 0.1 between corners at 0.16, which bends it into a grin.
    /// </summary>
    [Prop(0.9f, 0.9f)]
    public static void CryptPumpkin(MeshBuilder m, Palette p) => m
        .Glowing(rind => rind.Around(6, lobe => lobe.Ellipsoid(new(0.22f, 0.42f, 0), new(0.36f, 0.42f, 0.3f), 0xF5801F, 8)), 0.3f)
        .Cone(new(0, 0.76f, 0), 0.1f, 0.26f, 0x4F8A3A, 0.06f, 5)
        .Turned(new(0, 0.48f, -0.5f), new(22, 0, 0), face => face.Glowing(cut => cut
            .MirrorX(eye => eye.Extrude(new(0.19f, 0.06f, 0), [new(-0.1f, 0), new(0.1f, 0), new(0, 0.17f)], 0.12f, 0xFFF07A))
            .Extrude(
                new(0, -0.2f, 0), [new(-0.28f, 0.16f), new(-0.13f, 0), new(0.13f, 0), new(0.28f, 0.16f), new(0, 0.1f)], 0.2f, 0xFFF07A)));

    /// <summary>
    /// Trunk and boughs are each made of two tubes, and the second starts a little before the first
    /// ends, which hides the bend. Boughs stand a quarter turn apart at heights 1.3, 1.7, 2.1 and
    /// 2.5, so they climb in a spiral. Wisps alternate in colour, so opposite boughs match.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void CryptTree(MeshBuilder m, Palette p) => m
        .Cone(default, 0.55f, 0.6f, 0x4A3A55, 0.25f, 6)
        .Tube(default, new(-0.2f, 1.7f, 0), 0.3f, 0x4A3A55, 6, 0.22f)
        .Tube(new(-0.2f, 1.6f, 0), new(0.15f, 4, 0), 0.23f, 0x4A3A55, 6, 0.03f)
        .Around(4, (bough, i) => bough.At(new(0, 1.3f + i * 0.4f, 0), limb => limb
            .Tube(default, new(0.9f, 0.4f, 0), 0.14f, 0x4A3A55, 5, 0.09f)
            .Tube(new(0.85f, 0.35f, 0), new(1.25f, 1.2f, 0), 0.09f, 0x4A3A55, 5, 0.02f)
            .Glowing(wisp => wisp.Sphere(new(0.85f, 0.05f, 0), 0.15f, i % 2 == 0 ? Spirit : Ember, 6))));

    /// <summary>
    /// Bars stand at -0.8 to 0.8 in steps of 0.4. That leaves 0.2 free at each end, so sections of
    /// length 2 set end to end keep the same spacing across the joint.
    /// </summary>
    [Prop(2, 0.2f)]
    public static void GraveyardRailing(MeshBuilder m, Palette p) => m
        .Block(default, new(2, 0.16f, 0.28f), Granite, 0)
        .Box(new(0, 0.6f, 0), new(2, 0.06f, 0.06f), Iron, 0)
        .Repeat(5, new(0.4f, 0, 0), bar => bar
            .Cylinder(new(-0.8f, 0, 0), 0.04f, 0.76f, Iron, 4).Cone(new(-0.8f, 0.76f, 0), 0.09f, 0.2f, Iron, sides: 4));

    /// <summary>
    /// Gives the six corners in order around the outline, widest at the shoulders; swapping corners
    /// would make the edges cross. Scaling is about the origin, so 0.84 turns the shoulder of 0.66
    /// into about 0.55.
    /// </summary>
    private static Vector2[] Coffin(float scale) =>
        [.. ((Vector2[])[new(-0.4f, -1.02f), new(0.4f, -1.02f), new(0.66f, 0.4f), new(0.42f, 1), new(-0.42f, 1), new(-0.66f, 0.4f)])
            .Select(corner => corner * scale)];

    /// <summary>
    /// The plum cross sits at z -0.12, half the slab's thickness of 0.24, so that it just breaks
    /// through the front face. It must move if the slab gets thicker.
    /// </summary>
    private static void Headstone(MeshBuilder m) => m.Glowing(stone => stone
        .Block(default, new(1.2f, 0.25f, 0.4f), Granite.Darker(0.15f))
        .Extrude(new(0, 0.62f, 0), Outline.RoundedRectangle(1, 1.25f, 0.45f), 0.24f, Granite, 0.04f)
        .Box(new(0, 0.8f, -0.12f), new(0.1f, 0.5f, 0.02f), Plum, 0)
        .Box(new(0, 0.88f, -0.12f), new(0.36f, 0.1f, 0.02f), Plum, 0), 0.25f);

    /// <summary>
    /// Modelled around the middle of the cranium and facing -z, so callers can turn or scale it in
    /// place. Crypt enlarges it by 1.9, which makes the half width 0.22 * 1.9 = 0.418.
    /// </summary>
    private static void Skull(MeshBuilder m) => m
        .Ellipsoid(default, new(0.22f, 0.2f, 0.17f), Bone, 8)
        .Box(new(0, -0.18f, -0.05f), new(0.22f, 0.14f, 0.16f), Bone)
        .MirrorX(eye => eye.Sphere(new(0.085f, 0, -0.125f), 0.06f, Iron, 5));
}
