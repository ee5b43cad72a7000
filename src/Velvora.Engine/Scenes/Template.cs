namespace Velvora.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. Each instance is built afresh, outside any scene, and then comes alive as a whole.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>An instance that is in no scene yet.</summary>
    public Node Build() => build();

    /// <summary>An instance under a parent, or with none in the active scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Stage.Current.Active.Root).Attach(build());

    /// <summary>An instance at a place in the world.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        parent ??= Stage.Current.Active.Root;
        var node = build();
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent.Attach(node);
    }
}
