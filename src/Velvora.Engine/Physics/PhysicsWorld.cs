/*
 * Finds overlapping colliders, tells the components on their nodes, and answers ray and push-out
 * queries. RefreshShapes places changed colliders in the grid, notes them in changed and drops
 * unlisted ones. Step runs it in the fixed phase, has UpdateContacts test each noted collider, and
 * calls components last, exits before enters. A contact is stored on both colliders of a pair, so
 * both lists must change together.
 */
namespace Velvora.Engine.Physics;

/// <summary>The enabled colliders. At each fixed step it tests those that changed and reports overlaps that began or ended.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> changed = [];
    /// <summary>
    /// Scratch for grid queries, shared by PushOut and UpdateContacts; its content holds only until
    /// the next query.
    /// </summary>
    private readonly List<Collider> near = [];
    private readonly List<(Collider A, Collider B)> ended = [];
    private readonly List<(Collider A, Collider B)> began = [];
    private readonly ColliderGrid grid = new();

    public PhysicsWorld() => Runtime.Current.Loop.On(FramePhase.Fixed, Step);

    public static PhysicsWorld Current => Runtime.Slot<PhysicsWorld>();

    /// <summary>Changes whenever an obstacle came, went or moved.</summary>
    internal int ObstacleVersion { get; private set; }

    internal List<Collider> Colliders => colliders;

    /// <summary>The nearest collider of a layer whose bounds the ray meets.</summary>
    public Collider? Raycast(Ray ray, string layer)
    {
        Collider? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var collider in colliders)
        {
            if (collider.Layer != layer || !collider.IsActiveAndEnabled)
            {
                continue;
            }

            var (min, max) = collider.Bounds;
            // Measures, in multiples of Direction, where the ray crosses the two faces on each
            // axis. From 0 along (0, 0, 1), a box spanning 2 to 4 on Z gives entry 2 and exit 4.
            var (toMin, toMax) = ((min - ray.Origin) / ray.Direction, (max - ray.Origin) / ray.Direction);
            var (entries, exits) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
            // The 0 rules out boxes behind the origin; a ray starting inside the bounds enters at
            // 0.
            var entry = Math.Max(Math.Max(entries.X, entries.Y), Math.Max(entries.Z, 0));
            if (entry <= Math.Min(Math.Min(exits.X, exits.Y), exits.Z) && entry < nearestDistance)
            {
                (nearest, nearestDistance) = (collider, entry);
            }
        }

        return nearest;
    }

    internal void Add(Collider collider)
    {
        if (!collider.IsListed)
        {
            collider.IsListed = true;
            colliders.Add(collider);
        }
    }

    /// <summary>Slides an upright cylinder that stands on the floor out of the obstacles; false when it stays wedged.</summary>
    internal bool PushOut(ref Vector3 foot, float radius, float bottom, float top)
    {
        const int Rounds = 4;
        const float Tolerance = 0.002f;
        const float Wedged = 0.08f;

        // Gathered once with a margin of 1, so that obstacles a push brings into reach are already
        // listed.
        grid.Near(Prism.Cylinder(foot, radius + 1, 1), near);
        var deepest = 0f;
        for (var round = 0; round < Rounds; round++)
        {
            // Reset because only the last round decides the result; a push out of one obstacle may
            // lead into another. With radius 0.5 and an outline 0.3 away, the foot moves by 0.2,
            // and a next round without corrections ends the loop.
            deepest = 0;
            foreach (var collider in near)
            {
                if (!collider.IsObstacle || !collider.IsActiveAndEnabled || !collider.Shape.SpansHeight(bottom, top))
                {
                    continue;
                }

                var depth = radius - collider.Shape.DistanceTo(new Vector2(foot.X, foot.Z), out var away);
                if (depth > Tolerance)
                {
                    foot += new Vector3(away.X, 0, away.Y) * depth;
                    deepest = Math.Max(deepest, depth);
                }
            }

            if (deepest == 0)
            {
                break;
            }
        }

        return deepest < Wedged;
    }

    /// <summary>Brings every shape up to date, and notes the changed ones for the next step's overlap tests.</summary>
    internal void RefreshShapes()
    {
        var kept = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.RefreshShape())
            {
                grid.Place(collider);
                changed.Add(collider);
                ObstacleVersion += collider.IsObstacle ? 1 : 0;
                // Unlisting a collider that is off lets the loop drop it, and lets Add take it
                // back later.
                collider.IsListed = collider.IsActiveAndEnabled;
            }

            // Closes gaps in order: of A, B and C with B unlisted, C moves to index 1 and the last
            // slot is cut.
            if (collider.IsListed && kept++ != i)
            {
                colliders[kept - 1] = collider;
            }
        }

        colliders.RemoveRange(kept, colliders.Count - kept);
    }

    private static void Tell(Collider listener, Collider other, bool entered)
    {
        var components = listener.Node.Components;
        // Count is read afresh because a callback may add components, which would break a foreach.
        // The try sits inside so that one failure does not silence the rest.
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                if (entered)
                {
                    components[i].OnTriggerEnter(other);
                }
                else
                {
                    components[i].OnTriggerExit(other);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void Step()
    {
        RefreshShapes();
        foreach (var collider in changed)
        {
            UpdateContacts(collider);
        }

        changed.Clear();
        foreach (var (a, b) in ended)
        {
            Tell(a, b, entered: false);
            Tell(b, a, entered: false);
        }

        foreach (var (a, b) in began)
        {
            // A callback earlier in this step may have switched either one off.
            if (a.IsActiveAndEnabled && b.IsActiveAndEnabled)
            {
                Tell(a, b, entered: true);
                Tell(b, a, entered: true);
            }
        }

        ended.Clear();
        began.Clear();
    }

    private void UpdateContacts(Collider collider)
    {
        var shape = collider.Shape;
        // Runs backwards so that RemoveAt shifts only entries already tested. An empty shape
        // overlaps nothing and so loses its contacts.
        for (var i = collider.Contacts.Count - 1; i >= 0; i--)
        {
            var other = collider.Contacts[i];
            if (!shape.Overlaps(other.Shape))
            {
                collider.Contacts.RemoveAt(i);
                other.Contacts.Remove(collider);
                ended.Add((collider, other));
            }
        }

        if (collider.IsObstacle)
        {
            return;
        }

        grid.Near(shape, near);
        foreach (var other in near)
        {
            // A still trigger over a still collider stays silent. The node test below also
            // excludes the collider itself, and Contains prevents a second report when both of a
            // pair changed.
            var reports = (collider.IsTrigger || other.IsTrigger) && (collider.Moves || other.Moves) && !other.IsObstacle;
            if (reports && other.Node != collider.Node && shape.Overlaps(other.Shape) && !collider.Contacts.Contains(other))
            {
                collider.Contacts.Add(other);
                other.Contacts.Add(collider);
                began.Add((collider, other));
            }
        }
    }
}
