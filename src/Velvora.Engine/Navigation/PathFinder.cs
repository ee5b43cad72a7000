namespace Velvora.Engine.Navigation;

/// <summary>Finds a chain of floor patches with A*, then pulls the path through their doors taut.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    private readonly PriorityQueue<FloorPatch, float> open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> doors = [];
    private readonly List<Vector2> corners = [];
    private int stamp;

    /// <summary>The corners from start to goal, both included. The patches must be on one island. The list is reused.</summary>
    public List<Vector2> Find(FloorPatch first, Vector2 start, FloorPatch last, Vector2 goal)
    {
        Search(first, start, last, goal);
        doors.Clear();
        doors.Add((goal, goal));
        for (var patch = last; patch.CameFrom is { } previous; patch = previous)
        {
            doors.Add(previous.DoorTo(patch));
        }

        doors.Reverse();
        PullTaut(start);

        // A door can end in open floor, where patches merely meet; no corner is needed there.
        for (var i = 1; i < corners.Count - 1; i++)
        {
            if (grid.IsClear(corners[i - 1], corners[i + 1]))
            {
                corners.RemoveAt(i--);
            }
        }

        return corners;
    }

    /// <summary>Positive when the point lies to the left of the line from the apex through the other point.</summary>
    private static float Side(Vector2 apex, Vector2 through, Vector2 point) => Vector2.Cross(through - apex, point - apex);

    private void Search(FloorPatch first, Vector2 start, FloorPatch last, Vector2 goal)
    {
        stamp++;
        open.Clear();
        Reach(first, null, start, 0, goal);
        while (open.TryDequeue(out var patch, out _) && patch != last)
        {
            if (patch.IsSettled)
            {
                continue;
            }

            patch.IsSettled = true;
            foreach (var next in patch.Neighbours)
            {
                var (left, right) = patch.DoorTo(next);
                var (from, to) = (Side(left, right, patch.Entry), Side(left, right, goal));
                var share = Math.Abs(from) / Math.Max(Math.Abs(from) + Math.Abs(to), 1e-6f);
                var entry = Vector2.Clamp(Vector2.Lerp(patch.Entry, goal, share), Vector2.Min(left, right), Vector2.Max(left, right));
                var cost = patch.Cost + Vector2.Distance(patch.Entry, entry);
                if (next.SearchStamp != stamp || (!next.IsSettled && cost < next.Cost))
                {
                    Reach(next, patch, entry, cost, goal);
                }
            }
        }
    }

    private void Reach(FloorPatch patch, FloorPatch? from, Vector2 entry, float cost, Vector2 goal)
    {
        (patch.SearchStamp, patch.IsSettled, patch.CameFrom, patch.Entry, patch.Cost) = (stamp, false, from, entry, cost);
        open.Enqueue(patch, cost + Vector2.Distance(entry, goal));
    }

    // From the last corner, the doors ahead narrow a wedge of free directions. When one edge crosses the other, that is the next corner.
    private void PullTaut(Vector2 apex)
    {
        corners.Clear();
        corners.Add(apex);
        var (left, right, leftDoor, rightDoor) = (apex, apex, 0, 0);
        for (var i = 0; i < doors.Count; i++)
        {
            var door = doors[i];
            var bendsLeft = left != apex && Side(apex, left, door.Right) > 0;
            var bendsRight = right != apex && Side(apex, right, door.Left) < 0;
            if (bendsLeft || bendsRight)
            {
                (apex, i) = bendsLeft ? (left, leftDoor) : (right, rightDoor);
                (left, right) = (apex, apex);
                corners.Add(apex);
                continue;
            }

            if (Side(apex, right, door.Right) >= 0)
            {
                (right, rightDoor) = (door.Right, i);
            }

            if (Side(apex, left, door.Left) <= 0)
            {
                (left, leftDoor) = (door.Left, i);
            }
        }

        corners.Add(doors[^1].Left);
    }
}
