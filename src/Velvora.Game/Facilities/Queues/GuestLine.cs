namespace Velvora.Game.Facilities.Queues;

/// <summary>Guests who wait in line at a facility's queue points, the first at the head; when the head leaves, the others move up.</summary>
/// <param name="points">The queue points, the head first. A line longer than they are stands its last guests on the last point.</param>
/// <param name="facesAlong">Whether a guest turns to its point's facing on arrival. Where a guest goes on from the head to turn
/// elsewhere, a turn left over from the line would fight that one.</param>
public sealed class GuestLine(IReadOnlyList<Node> points, bool facesAlong)
{
    private readonly List<Customer> guests = [];

    /// <summary>The guests in line, the head first.</summary>
    public IReadOnlyList<Customer> Guests => guests;

    public int Count => guests.Count;

    /// <summary>Whether another guest may join a line of at most that many, and no more than there are points.</summary>
    public bool HasRoom(int longest) => guests.Count < Math.Min(longest, points.Count);

    /// <summary>Puts a guest at the end of the line and sends it to its point.</summary>
    public void Join(Customer guest)
    {
        guests.Add(guest);
        SendToPoint(guests.Count - 1);
    }

    /// <summary>Takes the head out of the line and moves the others up; none when the line is empty.</summary>
    public Customer? TakeHead()
    {
        if (guests is not [var head, ..])
        {
            return null;
        }

        guests.RemoveAt(0);
        for (var i = 0; i < guests.Count; i++)
        {
            SendToPoint(i);
        }

        return head;
    }

    private void SendToPoint(int index)
    {
        var point = points[Math.Min(index, points.Count - 1)];
        if (facesAlong)
        {
            guests[index].SetDestination(point.Position, point.Forward).Forget();
        }
        else
        {
            guests[index].Movement.SetDestination(point.Position);
        }
    }
}
