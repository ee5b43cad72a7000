/*
 * Disturbs a first set of guests in pose, animation and hands, destroys them, and checks that
 * their figures stay hidden until a second set wears them. Figures are recognised by their
 * Animator, which outlives the guest, and compared with the joint positions recorded at the start.
 */
namespace Velvora.Tests.Content.People;

/// <summary>Guests who arrive wearing the figures of guests who left.</summary>
public sealed class GuestFiguresTests
{
    [Fact]
    public void FiguresOfGuestsWhoLeftAreWornAgainAtRestAndOutOfSightMeanwhile()
    {
        using var game = RunningGame.PastTutorial();
        var looks = game.Hotel.CustomersController.customerReferences.Count;
        var leaving = Enumerable.Range(0, looks).Select(_ => game.NewGuest(fillDuties: false)).ToList();
        // Recorded before anyone moves. A figure shared by two guests would be a duplicate key and
        // throw.
        var rests = leaving.ToDictionary(FigureOf, guest => Places(FigureOf(guest)));
        foreach (var guest in leaving)
        {
            guest.Movement.SetDestination(guest.Node.Position + (3 * Vector3.UnitX));
            guest.SetWaving(true);
        }

        game.Seconds(1);
        var held = new Node("Can");
        Assert.True(leaving[0].PutItemInHand(held));
        // This figure loses what its hand holder contained, and must therefore not be worn again.
        var broken = FigureOf(leaving[1]);
        broken.Node.FindNamed(Customer.HandHolderName)!.DestroyChildren();
        leaving.ForEach(guest => guest.Node.Destroy());
        game.Frames();

        Assert.True(held.IsDestroyed);
        Assert.All(rests.Keys, figure => Assert.False(figure.Node.IsActiveInScene));
        Assert.DoesNotContain(game.Hotel.Node.Scene!.Root.Children, node => node.Name == "Figure");

        var arriving = Enumerable.Range(0, looks).Select(_ => game.NewGuest(fillDuties: false)).ToList();
        var worn = arriving.Where(guest => rests.ContainsKey(FigureOf(guest))).ToList();
        // At least one figure must come back, since the checks on each worn figure would pass on
        // an empty list.
        Assert.NotEmpty(worn);
        Assert.All(worn, guest =>
        {
            var figure = FigureOf(guest);
            Assert.NotSame(broken, figure);
            // Joints are compared exactly, so a trace of the walk or the wave left in the pose
            // fails.
            Assert.Equal(rests[figure], Places(figure));
            Assert.False(figure.GetBool("IsWaving"));
            Assert.Empty(figure.Node.FindNamed(Customer.HandHolderName)!.Children[0].Children);
        });

    }

    private static Animator FigureOf(Customer guest) => guest.Movement.Animator;

    private static List<(Vector3, Quaternion, Vector3)> Places(Animator figure) =>
        [.. figure.Joints.Select(joint => (joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
}
