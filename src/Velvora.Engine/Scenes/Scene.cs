namespace Velvora.Engine.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = Node.RootOf(this);
    }

    public string Name { get; }

    public Node Root { get; }
}
