namespace Velvora.Engine.Scenes;

/// <summary>Finding components and nodes. Searches go depth first, in the order of the children.</summary>
public sealed partial class Node
{
    /// <summary>The first such component on this node, or none.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first such component on this node, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or under it.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].IsActive ? children[i].FindBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every such component on this node and under it.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name under this one, active or not.</summary>
    public Node? FindNamed(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindNamed(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
