namespace Velvora.Engine.Graphics;

/// <summary>Short ways to put models on nodes and to take them off again.</summary>
public static class NodeModels
{
    /// <summary>Makes a child that shows a mesh and may move freely.</summary>
    public static Node Model(this Node parent, string name, Mesh mesh, Vector3 position = default, float yaw = 0) =>
        parent.Child(name, position, yaw).Add(new MeshRenderer { Mesh = mesh }).Node;

    /// <summary>Makes a child that shows a mesh and stands still: a floor, a wall, a piece of furniture.</summary>
    public static Node Prop(this Node parent, string name, Mesh mesh, Vector3 position = default, float yaw = 0) =>
        parent.Child(name, position, yaw).Add(new MeshRenderer { Mesh = mesh, IsStill = true }).Node;

    /// <summary>All the models that are switched on under a node, as they are posed now, in one mesh. The node needs no scene.</summary>
    public static Mesh BakeModels(this Node root)
    {
        var builder = new MeshBuilder();
        foreach (var drawable in root.FindAllBelow<Drawable>().Where(drawable => drawable.Enabled))
        {
            if (drawable is MeshRenderer plain)
            {
                builder.With(plain.Node.WorldMatrix, placed => placed.Add(plain.Mesh, tint: plain.Tint));
            }
            else if (drawable is JointedMeshRenderer jointed)
            {
                builder.Add(jointed.Pose(), tint: jointed.Tint);
            }
        }

        return builder.Build();
    }

    /// <summary>A jointed mesh as it stands in the world now.</summary>
    public static Mesh Pose(this JointedMeshRenderer figure)
    {
        var vertices = figure.Mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var joint = figure.Joints[vertex.Joint];
            vertex = vertex with
            {
                Position = joint.ToWorld(joint.IsActive ? vertex.Position : Vector3.Zero),
                Normal = Vector3.TransformNormal(vertex.Normal, joint.WorldMatrix),
                Joint = 0,
            };
        }

        return new Mesh(vertices, figure.Mesh.Indices.ToArray());
    }
}
