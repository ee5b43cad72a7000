/*
 * Sets two guests five units apart, sends each to the other's start, and records the smallest
 * distance between their figures until both arrive.
 */
namespace Velvora.Tests.Content.People;

/// <summary>Guests who step round each other.</summary>
public sealed class SidesteppingTests
{
    [Fact]
    public void GuestsWhoMeetHeadOnPassEachOtherAndArriveWhereTheyWereSent()
    {
        using var game = RunningGame.PastTutorial();
        var middle = game.Hotel.spawnPlayerPosition.Position + new Vector3(-5, 0, -0.5f);
        Vector3[] ends = [middle - 2.5f * Vector3.UnitX, middle + 2.5f * Vector3.UnitX];
        Customer[] guests = [game.NewGuest(fillDuties: false), game.NewGuest(fillDuties: false)];
        foreach (var (index, guest) in guests.Index())
        {
            guest.Movement.Agent.Warp(ends[index]);
            guest.Movement.SetDestination(ends[1 - index]);
        }

        var nearest = float.MaxValue;
        game.Until(() =>
        {
            // Measured inside the condition, so the distance is sampled each time the wait checks
            // for arrival.
            nearest = Math.Min(nearest, Vector3.Distance(Seen(guests[0]), Seen(guests[1])));
            return guests.All(guest => guest.Movement.HasArrived);
        });
        game.Seconds(1);

        // Below 0.7 the figures would run into each other; above 1.2 they would step aside too
        // widely.
        Assert.InRange(nearest, 0.7f, 1.2f);
        Assert.All(guests.Index(), guest => Assert.InRange(Vector3.Distance(Seen(guest.Item), ends[1 - guest.Index]), 0, 0.15f));
    }

    /// <summary>
    /// Reads the figure's node, not the guest's own, so the distances are between the bodies that
    /// are drawn.
    /// </summary>
    private static Vector3 Seen(Customer guest) => guest.Movement.Animator.Node.Position;
}
