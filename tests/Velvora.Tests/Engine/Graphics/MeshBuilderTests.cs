/*
 * Judges built meshes by numbers: signed volume shows that a solid is closed and faces outwards,
 * bounds show which way a shape lies, and triangle counts show what lower detail or the removal of
 * enclosed parts has left out. Shapes stand in tables as actions on a MeshBuilder, and the
 * theories run over the tables' names and look the actions up. Volume and Count build a shape
 * turned and together with its mirror image, so their totals are halved to speak of one copy.
 */
namespace Velvora.Tests.Engine.Graphics;

/// <summary>The shapes that meshes are built from.</summary>
public class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// A square of 2 by 2 without its upper right quarter, so its area is 3 and its volume at a
    /// height of 2 is 6. The corners run clockwise, seen with Y upwards.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes are those of the ideal shapes. A box is given by full sizes, 1 * 2 * 3 = 6, but
    /// an ellipsoid by radii, 4/3 * pi * 6 = 8 pi. The tube is 5 long, from 3 and 4, and the
    /// capsule adds a ball of 4/3 pi to a cylinder of 2 pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.Zero, new(1, 2, 3), Paint), 6),
        ["sharp box"] = (b => b.Block(Vector3.Zero, new(1, 2, 3), Paint, 0), 6),
        ["cushion"] = (b => b.Cushion(Vector3.Zero, new(1, 2, 3), Paint, 0.1f), 6),
        ["concave prism"] = (b => b.Prism(Vector3.Zero, LShape, 2, Paint, 0.02f), 6),
        ["extrusion"] = (b => b.Extrude(Vector3.Zero, LShape, 2, Paint), 6),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.Zero, new(1, 2, 3), Paint, 48), 8 * MathF.PI),
        ["cylinder"] = (b => b.Cylinder(Vector3.Zero, 1, 2, Paint, 48, 0.02f), 2 * MathF.PI),
        ["cone"] = (b => b.Cone(Vector3.Zero, 1, 3, Paint, sides: 48), MathF.PI),
        ["tube"] = (b => b.Tube(Vector3.Zero, new(0, 3, 4), 1, Paint, 48), 5 * MathF.PI),
        ["capsule"] = (b => b.Capsule(Vector3.Zero, new(0, 0, 2), 1, Paint, 48), 10 * MathF.PI / 3),
        ["torus"] = (b => b.Torus(Vector3.Zero, 2, 1, Paint, 48, 48), 4 * MathF.PI * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a face turned inside out changes the signed volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var (shape, expected) = Solids[name];
        // The range reaches further down than up because flat sides and rounded edges cut into the
        // ideal shape: a circle of 48 sides has 99.7 % of the true area.
        Assert.InRange(Volume(new MeshBuilder(), shape) / 2, expected * 0.97f, expected * 1.01f);
    }

    /// <summary>A simpler copy, as of a model seen small, has fewer sides to its round shapes and is just as closed.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAtLessDetailStayClosed(string name)
    {
        var (shape, expected) = Solids[name];
        var full = new MeshBuilder().Add(shape).Build();
        var simpler = new MeshBuilder { Detail = 0.25f }.Add(shape).Build();

        // Fewer sides cut more off a curve, hence 0.85 here against 0.97 at full detail.
        Assert.InRange(Volume(new MeshBuilder { Detail = 0.25f }, shape) / 2, expected * 0.85f, expected * 1.01f);
        var isRound = name is not ("box" or "sharp box" or "cushion" or "concave prism" or "extrusion");
        // Flat-sided solids have no sides to spare and must keep their exact count.
        Assert.True(isRound ? simpler.TriangleCount < full.TriangleCount / 2 : simpler.TriangleCount == full.TriangleCount);
        // Within InFull the builder's lower detail must have no effect.
        Assert.Equal(full.TriangleCount, new MeshBuilder { Detail = 0.25f }.InFull(shape).Build().TriangleCount);
    }

    [Fact]
    public void UprightShapesRiseAlongY()
    {
        var extrusion = new MeshBuilder().Extrude(Vector3.Zero, LShape, 1, Paint).Build();
        var quarterArc = new MeshBuilder().Arc(Vector3.Zero, 2, 0.01f, Paint, from: 90, to: 180).Build();

        // The profile fills 0 to 2 in both X and Y, so its middle is at (1, 1) if its second
        // coordinate rises along Y.
        Assert.True(Vector3.Distance(new(1, 1, 0), extrusion.Bounds.Center) < 0.02f);
        // From 90 to 180 degrees at radius 2 the arc spans X from -2 to 0 and Y from 0 to 2, so
        // angles run from +X towards +Y.
        Assert.True(Vector3.Distance(new(-1, 1, 0), quarterArc.Bounds.Center) < 0.02f);
    }

    /// <summary>
    /// Pairs of shapes with what should become of the inner one: "hidden" drops it whole, "partly"
    /// drops some of its triangles, and "seen" keeps them all. The outer shape must stay complete
    /// in each case.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Outer, Action<MeshBuilder> Inner, string Inside)> Enclosures = new()
    {
        ["ball in a box"] = (b => b.Box(Vector3.Zero, new(2, 2, 2), Paint), b => b.Sphere(new(0.2f, 0, 0), 0.6f, Paint), "hidden"),
        ["block in a coarse ball"] = (b => b.Sphere(Vector3.Zero, 1, Paint, 8), b => b.Block(Vector3.Zero, new(0.6f, 0.6f, 0.6f), Paint), "hidden"),
        ["cap closed by a disc of its own"] = (
            b => b.Lathe(default, [new(1, 0), new(0.8f, 0.6f), new(0, 0.9f)], Paint).Lathe(default, [new(0, 0), new(1, 0)], Paint),
            b => b.Sphere(new(0, 0.4f, 0), 0.25f, Paint), "hidden"),
        ["ball through a box's face"] = (b => b.Box(Vector3.Zero, new(2, 2, 2), Paint), b => b.Sphere(new(1, 0, 0), 0.6f, Paint), "partly"),
        ["ball under an open dome"] = (b => b.Dome(new(0, -0.5f, 0), new(2, 2, 2), Paint), b => b.Sphere(Vector3.Zero, 0.5f, Paint), "seen"),
        ["ball in a glass box"] = (b => b.Box(Vector3.Zero, new(2, 2, 2), Paint.WithAlpha(0.5f)), b => b.Sphere(Vector3.Zero, 0.5f, Paint), "seen"),
        ["ball in a box of another joint"] = (b => b.Joint(1).Box(Vector3.Zero, new(2, 2, 2), Paint).Joint(0), b => b.Sphere(Vector3.Zero, 0.5f, Paint), "seen"),
        ["boxes that touch"] = (b => b.Box(Vector3.Zero, new(2, 2, 2), Paint), b => b.Box(new(0, 1.5f, 0), new(1, 1, 1), Paint), "seen"),
        ["box in a concave prism's hollow"] = (
            b => b.Prism(Vector3.Zero, LShape, 2, Paint), b => b.Box(new(1.5f, 1, 1.5f), new(0.4f, 0.4f, 0.4f), Paint), "seen"),
    };

    public static TheoryData<string> EnclosureNames => [.. Enclosures.Keys];

    /// <summary>
    /// What a closed, opaque part of the same joint wholly encloses is left out, and nothing else: not what pokes out, lies under
    /// an open shape or behind glass, rides on another joint, only touches, or sits in a hollow beside a part that is not convex.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnclosureNames))]
    public void WhatAClosedPartEnclosesIsLeftOut(string name)
    {
        var (outer, inner, inside) = Enclosures[name];
        var alone = (Outer: Count(outer, leavesOut: false), Inner: Count(inner, leavesOut: false));
        var kept = Count(both => both.Add(outer).Add(inner), leavesOut: true);

        switch (inside)
        {
            case "hidden":
                Assert.Equal(alone.Outer, kept);
                break;
            case "partly":
                // At least one triangle of the inner shape must stay and at least one must go.
                Assert.InRange(kept, alone.Outer + 1, alone.Outer + alone.Inner - 1);
                break;
            default:
                Assert.Equal(alone.Outer + alone.Inner, kept);
                break;
        }

        // Turned and mirrored as in a real model, whose corners do not fall on round numbers.
        static int Count(Action<MeshBuilder> shapes, bool leavesOut)
        {
            // MirrorX adds the second copy before enclosed parts are looked for, so mirrored parts
            // are tested as well. Half of the triangles belong to each copy.
            var model = new MeshBuilder().MirrorX(half => half.Turned(new(3, 2, 1), new(20, 30, 40), shapes));
            return (leavesOut ? model.WithoutEnclosed() : model).Build().TriangleCount / 2;
        }
    }

    /// <summary>
    /// Returns the volume of the shape and its mirror image together, so callers halve it.
    /// Mirroring has to reverse the order of corners, or the second copy would count as negative
    /// and cancel the first.
    /// </summary>
    private static float Volume(MeshBuilder builder, Action<MeshBuilder> shape)
    {
        var mesh = builder.MirrorX(half => half.Turned(new(9, 5, 7), new(20, 30, 40), shape)).Build();
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // Adds the signed tetrahedron between the origin and the triangle. Corners at 1 on X,
            // Y and Z give 1/6, and the reverse order gives -1/6, so in a closed mesh the parts
            // outside the solid cancel out.
            volume += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2))) / 6;
        }

        return volume;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
