/*
 * Checks where VfxService places effects, which of them stay, and that finished bursts are used
 * again. The service hands over an effect through a callback, here spawned.Add, so the tests let
 * some frames pass before they read the list. Effects are registered in the asset catalogue before
 * any is played.
 */
namespace Velvora.Tests.Game.Presentation;

/// <summary>Playing visual effects.</summary>
public sealed class VfxServiceTests : IDisposable
{
    private readonly BareRuntime game = new();
    private readonly VfxService effects = new();
    private readonly List<Node> spawned = [];
    private readonly Node parent;

    public VfxServiceTests()
    {
        new EffectContent().Register(AssetCatalog.Current);
        parent = game.Root.Child("Parent", new(5, 0, 5));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEffectAppearsAtItsPlaceAndOnlyLoopsStay()
    {
        var types = Enum.GetValues<VfxType>().Where(type => type != VfxType.None).ToList();
        types.ForEach(type => effects.PlayLocalVfx(type, parent, new(0, 1, 0), spawned.Add));
        game.Frames(3);

        // The parent stands at (5, 0, 5) and the offset is (0, 1, 0), hence (5, 1, 5) for each
        // type.
        Assert.Equal(types.Select(_ => new Vector3(5, 1, 5)), spawned.Select(effect => effect.Position));
        game.Seconds(2);
        Assert.Contains(parent.Children, effect => effect.Name == nameof(VfxType.VfxSleepingZzZ));
        // Two seconds are enough for the bursts to leave the parent, so an emitter still found
        // there has to loop.
        Assert.All(parent.FindAllBelow<ParticleEmitter>(), emitter => Assert.True(emitter.Style.Loops));
    }

    [Fact]
    public void APlayedBurstIsPlayedAgainByTheNextCallInsteadOfANewOne()
    {
        var elsewhere = game.Root.Child("Elsewhere", new(-5, 0, 0));
        effects.PlayLocalVfx(VfxType.StarsPoof, parent, default, spawned.Add);
        game.Frames(3);
        Assert.True(spawned[0].IsActiveInScene);
        // The burst must have ended before the second call, since only an inactive effect is
        // expected back.
        game.Seconds(3);
        Assert.False(spawned[0].IsActiveInScene);

        effects.PlayLocalVfx(VfxType.StarsPoof, elsewhere, Vector3.UnitY, spawned.Add);
        game.Frames(3);

        Assert.Same(spawned[0], spawned[1]);
        // Reuse has to move the node to the new parent as well: (-5, 0, 0) plus one unit up.
        Assert.Equal((elsewhere, new Vector3(-5, 1, 0)), (spawned[1].Parent, spawned[1].Position));
        Assert.True(spawned[1].FindAllBelow<ParticleEmitter>().TrueForAll(emitter => emitter.IsPlaying));
    }

    [Fact]
    public void AnEffectWhoseParentIsGoneNeverAppears()
    {
        parent.Destroy();
        // A frame passes so that the parent is already destroyed when the effect is requested.
        game.Frames();
        effects.PlayLocalVfx(VfxType.StarsPoof, parent, default, spawned.Add);
        game.Frames(3);

        Assert.Empty(spawned);
    }
}
