/*
 * Drives activation zones in a bare runtime, where time passes only through calls to Seconds.
 * Characters are made inside the zone, then moved out, destroyed or brought back, while a counter
 * on OnActivated shows when a fill completes. The runtime belongs to one test, since xUnit builds
 * a new instance of the class for each, and Dispose ends it.
 */
namespace Velvora.Tests.Game.Facilities.Zones;

/// <summary>Zones that fill while somebody stands in them.</summary>
public sealed class ZoneFillTests : IDisposable
{
    private static readonly Vector3 Outside = new(10, 0, 0);

    private readonly BareRuntime world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AZoneFillsWhileAnybodyIsInsideAndKeepsItsProgress()
    {
        var node = world.Root.Child("Zone");
        var zone = node.Add(new ActivateZone { triggerZone = ZoneParts.Round(node, 1) });
        var completions = 0;
        zone.OnActivated += () => completions++;
        var (first, second) = (Character(), Character());

        // Half a second with both inside and 0.8 with the second alone must add up, while the two
        // empty seconds must not take the progress away.
        world.Seconds(0.5f);
        first.Position = Outside;
        world.Seconds(0.8f);
        second.Destroy();
        world.Seconds(2);
        var progress = zone.Progress;
        Assert.InRange(progress, 0.3f, 0.7f);
        Assert.Equal((0, 0), (completions, zone.CharactersCount));

        first.Position = Vector3.Zero;
        // A stay costs one second before filling goes on, then the missing share. At progress 0.3
        // nothing may complete by 1.6 seconds, but it must by 1.8.
        world.Seconds(1 + (1 - progress) - 0.1f);
        Assert.Equal(0, completions);
        world.Seconds(0.2f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ARingCompletesOnceForEachStayAndThenDrains()
    {
        var zone = ZoneParts.Fill(world.Root, Vector3.Zero, Icons.Gift, onlyWhenStopped: false);
        zone.isForPlayerOnly = false;
        var completions = 0;
        zone.OnActivated += () => completions++;
        var character = Character();

        world.Seconds(5);
        Assert.Equal((1, 1f), (completions, zone.indicator.Value));

        character.Position = Outside;
        world.Seconds(1);
        Assert.Equal(0, zone.indicator.Value);
    }

    private Node Character()
    {
        var character = world.Root.Child("Character");
        character.Add(new CharacterController());
        character.Add(new InteractionWithZone());
        return character;
    }
}
