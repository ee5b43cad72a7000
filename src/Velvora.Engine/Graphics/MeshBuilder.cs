namespace Velvora.Engine.Graphics;

/// <summary>Builds a model shape by shape. Every call returns the builder, and angles are in degrees.</summary>
/// <example>
/// <code>
/// Mesh stool = new MeshBuilder()
///     .Cushion(new(0, 0.5f, 0), new(0.5f, 0.14f, 0.5f), 0xE8604C)
///     .Around(3, leg => leg.Tube(new(0, 0, 0.24f), new(0, 0.45f, 0.14f), 0.03f, 0x8A5A3B))
///     .Build();
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-14f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private byte joint;
    private byte glow;

    private float detail = 1;

    /// <summary>The share of the sides of round shapes that are built, for a simpler copy of a model that shows small.</summary>
    public float Detail { get => detail; init => detail = value; }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds the mesh with a simpler copy of itself, to be drawn in its place where it shows small.</summary>
    public Mesh Build(Mesh simpler) => new([.. vertices], [.. indices]) { Simpler = simpler };

    /// <summary>Builds the mesh with a simpler copy of itself, and a still simpler one that casts its live shadow.</summary>
    public Mesh Build(Mesh simpler, Mesh caster) => new([.. vertices], [.. indices]) { Simpler = simpler, Caster = caster };

    /// <summary>Builds the shapes under a further transform, which ends with them.</summary>
    public MeshBuilder With(Matrix4x4 local, Action<MeshBuilder> shapes)
    {
        using var scope = Push(local);
        shapes(this);
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) => With(Matrix4x4.CreateTranslation(position), shapes);

    public MeshBuilder At(Vector3 position, float yaw, Action<MeshBuilder> shapes) => Turned(position, new Vector3(0, yaw, 0), shapes);

    /// <summary>Builds the shapes at a position, turned by pitch (X), yaw (Y) and roll (Z) as a node is.</summary>
    public MeshBuilder Turned(Vector3 position, Vector3 angles, Action<MeshBuilder> shapes) => With(Placement(position, angles, 1), shapes);

    public MeshBuilder Scaled(float scale, Action<MeshBuilder> shapes) => With(Matrix4x4.CreateScale(scale), shapes);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> shapes) => With(Matrix4x4.CreateScale(scale), shapes);

    /// <summary>Builds the shapes twice: as written, and mirrored left to right.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> shapes) => Add(shapes).Scaled(new Vector3(-1, 1, 1), shapes);

    /// <summary>Builds the shapes twice: as written, and mirrored front to back.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> shapes) => Add(shapes).Scaled(new Vector3(1, 1, -1), shapes);

    /// <summary>Builds the shapes in all four quarters, as for the legs of a table.</summary>
    public MeshBuilder MirrorXZ(Action<MeshBuilder> shapes) => MirrorX(half => half.MirrorZ(shapes));

    /// <summary>Builds the shapes several times, evenly turned about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes) => Around(count, (builder, _) => shapes(builder));

    public MeshBuilder Around(int count, Action<MeshBuilder, int> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using var scope = Push(Vector3.Zero, 360f * i / count);
            shapes(this, i);
        }

        return this;
    }

    /// <summary>Builds the shapes several times, each a step further than the last.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> shapes) => Repeat(count, step, (builder, _) => shapes(builder));

    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder, int> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using var scope = Push(step * i);
            shapes(this, i);
        }

        return this;
    }

    /// <summary>Builds shapes that shine by themselves, such as lamp shades, flames and screens.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> shapes, float strength = 1)
    {
        var before = glow;
        glow = (byte)(Math.Clamp(strength, 0, 1) * byte.MaxValue);
        shapes(this);
        glow = before;
        return this;
    }

    /// <summary>Builds the shapes with all their sides whatever the detail: for what must stay round however small it shows.</summary>
    public MeshBuilder InFull(Action<MeshBuilder> shapes)
    {
        var before = detail;
        detail = 1;
        shapes(this);
        detail = before;
        return this;
    }

    /// <summary>Binds every shape from here on to this joint of a jointed mesh.</summary>
    public MeshBuilder Joint(int index)
    {
        joint = checked((byte)index);
        return this;
    }

    /// <summary>Runs a method that adds shapes, without breaking the chain of calls.</summary>
    public MeshBuilder Add(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return this;
    }

    /// <summary>Copies in a finished mesh. Its vertices of joint 0 are bound to the current joint.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1, Color? tint = null)
    {
        using var scope = Push(position, yaw, scale);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var added = AddVertex(vertex.Position, vertex.Normal, vertex.Color * (tint ?? Color.White));
            vertices[added] = vertices[added] with { Joint = vertex.Joint == 0 ? joint : vertex.Joint, Glow = Math.Max(glow, vertex.Glow) };
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>The form of <c>At</c> for loops: <c>using var _ = builder.Push(...)</c>.</summary>
    public TransformScope Push(Vector3 position, float yaw = 0, float scale = 1) =>
        Push(Placement(position, new Vector3(0, yaw, 0), scale));

    public TransformScope Push(Matrix4x4 local)
    {
        var scope = new TransformScope(this, transform, normalTransform);
        transform = local * transform;
        normalTransform = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
        return scope;
    }

    /// <summary>Gives every vertex so far a new colour, chosen from its position and its colour.</summary>
    public MeshBuilder Recolor(Func<Vector3, Color, Color> choose)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { PackedColor = choose(vertices[i].Position, vertices[i].Color).Packed };
        }

        return this;
    }

    /// <summary>The sides that a round shape gets at this builder's detail: never fewer than <paramref name="least"/>, unless asked.</summary>
    private int Fewer(int sides, int least) => detail >= 1 ? sides : Math.Max(Math.Min(sides, least), (int)MathF.Round(sides * detail));

    private static Matrix4x4 Placement(Vector3 position, Vector3 angles, float scale)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(position);
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var turned = Vector3.TransformNormal(normal, normalTransform);
        var unit = turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Vector3.UnitY;
        vertices.Add(new Vertex(Vector3.Transform(position, transform), unit, color.Packed, joint, glow));
        return vertices.Count - 1;
    }

    // The winding follows the normals, so no shape has to mind its order and mirroring needs no special case.
    private void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() > SmallestArea)
        {
            var outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            indices.AddRange(outward ? [a, b, c] : [a, c, b]);
        }
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Joins rows of equal length, added one after another from <paramref name="first"/> on, into a skin.</summary>
    private void JoinRows(int first, int rowLength, bool closed)
    {
        for (var row = first; row + rowLength < vertices.Count; row += rowLength)
        {
            for (var i = 0; i < (closed ? rowLength : rowLength - 1); i++)
            {
                var next = (i + 1) % rowLength;
                AddQuad(row + i, row + next, row + rowLength + next, row + rowLength + i);
            }
        }
    }

    /// <summary>Puts the builder's transform back when disposed.</summary>
    public readonly struct TransformScope(MeshBuilder builder, Matrix4x4 transform, Matrix4x4 normalTransform) : IDisposable
    {
        public void Dispose() => (builder.transform, builder.normalTransform) = (transform, normalTransform);
    }
}
