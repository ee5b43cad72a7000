using System.Buffers;

namespace Velvora.Engine.Scenes;

/// <summary>
/// An object of a scene: a place, children and components. A new node is in no scene and inert, so a template can set
/// every field before anything runs; it comes alive when it is put under a node of a scene.
/// </summary>
public sealed partial class Node(string name) : ILifetime
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when it is in a scene, and it and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How many of its components are drawables that are enabled, each of which notes a move of this node.</summary>
    internal int EnabledDrawables { get; set; }

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name, Vector3 position = default, float yaw = 0) =>
        Attach(new Node(name) { LocalPosition = position, LocalRotation = Rotations.Yaw(yaw) });

    /// <summary>Puts a node under this one, keeping its local place, and returns it.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves this node under another, or with none to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        parent ??= Scene?.Root;
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
            return;
        }

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        InvalidateWorld();
        if (keepWorldPlace)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        EnterScene(parent?.Scene);
        RefreshActivity();
    }

    /// <summary>Destroys this node and all under it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Loop.Components.Doom(this);

    public void DestroyChildren()
    {
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node RootOf(Scene scene) => new(scene.Name) { Scene = scene, IsActiveInScene = true };

    internal void Forget(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        Detach();
        Dismantle();
    }

    private void Detach() => Parent?.children.Remove(this);

    private void Dismantle()
    {
        IsDestroyed = true;
        while (components.Count > 0)
        {
            components[0].DestroyNow();
        }

        // An OnDestroy may still move a child away.
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            children[i].Dismantle();
        }
    }

    private void EnterScene(Scene? scene)
    {
        if (Scene != scene)
        {
            Scene = scene;
            foreach (var child in children)
            {
                child.EnterScene(scene);
            }
        }
    }

    // The flags of the whole branch are set before any callback runs, and every component is created before any is enabled.
    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
        {
            return;
        }

        var affected = ArrayPool<Component>.Shared.Rent(16);
        var count = 0;
        FlipActivity(ref affected, ref count);
        for (var i = 0; i < count; i++)
        {
            affected[i].Create();
        }

        for (var i = 0; i < count; i++)
        {
            affected[i].Refresh();
        }

        ArrayPool<Component>.Shared.Return(affected, clearArray: true);
    }

    private bool ShouldBeActive() => IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);

    private void FlipActivity(ref Component[] affected, ref int count)
    {
        IsActiveInScene = !IsActiveInScene;
        if (count + components.Count > affected.Length)
        {
            var larger = ArrayPool<Component>.Shared.Rent((count + components.Count) * 2);
            affected.CopyTo(larger, 0);
            ArrayPool<Component>.Shared.Return(affected, clearArray: true);
            affected = larger;
        }

        components.CopyTo(affected, count);
        count += components.Count;
        foreach (var child in children)
        {
            if (child.IsActiveInScene != child.ShouldBeActive())
            {
                child.FlipActivity(ref affected, ref count);
            }
        }
    }
}
