/*
 * Steps emitters through game time and counts the particle slots that are alive. AliveAfter
 * advances the game before it counts, so the seconds of successive calls add up.
 */
namespace Velvora.Tests.Engine.Graphics;

/// <summary>When particles are born and die.</summary>
public sealed class ParticleEmitterTests : IDisposable
{
    private readonly BareRuntime game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstRemovesItselfOnlyAfterItsLastParticle()
    {
        var emitter = Emit(new ParticleStyle { Mesh = new MeshBuilder().Build(), Delay = 0.5f, Life = 1 });
        emitter.Node.Add(new DestroyWhenPlayed());

        // Read at 0.4 s, before the delay of 0.5 s is over, and at 1.1 s. The particles live until
        // about 1.5 s, so the emitter must be gone at 1.6 s.
        Assert.Equal([0, 12], [AliveAfter(0.4f, emitter), AliveAfter(0.7f, emitter)]);
        Assert.False(emitter.IsDestroyed);
        game.Seconds(0.5f);
        Assert.True(emitter.IsDestroyed);
    }

    [Fact]
    public void ALoopFillsUpAndPlaysOn()
    {
        var emitter = Emit(new ParticleStyle { Mesh = new MeshBuilder().Build(), Loops = true, Count = 10, Life = 1 });

        // Ten particles in a life of 1 s are one every 0.1 s, so births from 0 to 0.4 s make five.
        Assert.Equal([5, 10], [AliveAfter(0.45f, emitter), AliveAfter(5, emitter)]);
        Assert.True(emitter.IsPlaying);
    }

    private ParticleEmitter Emit(ParticleStyle style) => game.Root.Child("Effect").Add(new ParticleEmitter { Style = style });

    private int AliveAfter(float seconds, ParticleEmitter emitter)
    {
        game.Seconds(seconds);
        return Enumerable.Range(0, emitter.Style.Count).Count(slot => emitter.TryGetParticle(slot, Quaternion.Identity, out _));
    }
}
