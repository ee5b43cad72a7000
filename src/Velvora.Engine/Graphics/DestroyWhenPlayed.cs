namespace Velvora.Engine.Graphics;

/// <summary>Destroys its node once no emitter on it or under it plays any more.</summary>
public sealed class DestroyWhenPlayed : Component
{
    private List<ParticleEmitter> emitters = [];

    protected override void OnFirstFrame() => emitters = Node.FindAllBelow<ParticleEmitter>();

    protected override void Update()
    {
        if (!emitters.Exists(static emitter => emitter.IsPlaying))
        {
            Node.Destroy();
        }
    }

    // Otherwise it would play again whenever its parent is switched back on.
    protected override void OnDisable() => Node.Destroy();
}
