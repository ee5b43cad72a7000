/*
 * Each test builds a small world in its own BareRuntime, places colliders and a walker or thrown
 * body by hand, runs frames, and then checks where things ended up or how many visits were
 * counted. Movement is asked for through the components, and its results are read back from the
 * nodes.
 */
namespace Velvora.Tests.Engine.Physics;

/// <summary>Triggers, the character controller and thrown bodies.</summary>
public sealed class PhysicsTests
{
    [Fact]
    public void ATriggerReportsEnteringAndLeavingAlsoByScaleAndDestruction()
    {
        using var game = new BareRuntime();
        // Turned by 45 degrees, the zone reaches about 1.41 along x instead of 1. The walker at x
        // 1.5 therefore touches only a turned box, while the one at (1.9, 1.1) would touch only an
        // unturned one.
        var zone = game.Root.Child("Zone", new(3, 0, 0), yaw: 45);
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(2) });
        var counter = zone.Add(new VisitCounter());
        game.Root.Child("Wall", new(3, 0, 1)).Add(new BoxCollider());
        var walker = game.Root.Child("Walker");
        walker.Add(new CharacterController());
        (Action Act, int Inside)[] steps =
        [
            (() => walker.Position = new(1.9f, 0, 1.1f), 0),
            (() => walker.Position = new(1.5f, 0, 0), 1),
            (() => zone.LocalScale = Vector3.Zero, 0),
            (() => zone.LocalScale = Vector3.One, 1),
            (walker.Destroy, 0),
        ];

        foreach (var (act, inside) in steps)
        {
            act();
            game.Frames(4);
            Assert.Equal(inside, counter.Inside);
        }
    }

    [Fact]
    public void NeitherACharacterNorAThrownBodyPassesAThinWall()
    {
        using var game = new BareRuntime();
        game.Root.Child("Wall", new(2, 0.4f, 0)).Add(new BoxCollider { Size = new(0.1f, 0.8f, 40) });
        var character = game.Root.Child("Walker").Add(new CharacterController());
        var body = game.Root.Child("Coin", Vector3.UnitY).Add(new ThrownBody());
        game.Frames(2);

        character.Move(new(10, -1, 5));
        body.Throw(new(20, 8, 0));
        game.Seconds(3);

        // The wall's near face is at x 1.95, so the walker stops 0.35 short of it, yet still makes
        // the full 5 along z: a blocked move keeps its sideways part.
        Assert.True(Vector3.Distance(new(1.6f, 0, 5), character.Node.Position) < 0.02f);
        Assert.InRange(body.Node.Position.X, 1, 2);
        Assert.Equal(body.RestHeight, body.Node.Position.Y);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(1.5f, false)]
    public void ACharacterThatJustMissesADoorwayIsEasedIntoIt(float missedBy, bool getsThrough)
    {
        using var game = new BareRuntime();
        game.Root.Child("Wall", new(2, 0.5f, -5)).Add(new BoxCollider { Size = new(0.3f, 1, 10) });
        var character = game.Root.Child("Walker", new(0, 0, -missedBy)).Add(new CharacterController());

        // Sixty moves of 0.08 add up to 4.8, well past the wall at x 2, so only being blocked can
        // keep the walker back. Any shift along z must come from the controller.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            character.Move(new(0.08f, 0, 0));
        }

        Assert.Equal(getsThrough, character.Node.Position.X > 2);
    }

    /// <summary>Counts the colliders that are inside its trigger.</summary>
    private sealed class VisitCounter : Component
    {
        public int Inside { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Inside++;

        protected override void OnTriggerExit(Collider other) => Inside--;
    }
}
