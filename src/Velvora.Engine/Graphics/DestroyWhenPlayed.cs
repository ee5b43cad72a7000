namespace Velvora.Engine.Graphics;

/// <summary>
/// Ends its node once no emitter on it or under it plays any more: hands it to <see cref="Recycle"/>, which may switch it off and play
/// it again elsewhere, or else destroys it.
/// </summary>
public sealed class DestroyWhenPlayed : Component
{
    private List<ParticleEmitter> emitters = [];
    private bool isRecycling;

    /// <summary>Takes the played node instead of its destruction.</summary>
    public Action<Node>? Recycle { get; set; }

    protected override void OnFirstFrame() => emitters = Node.FindAllBelow<ParticleEmitter>();

    protected override void Update()
    {
        if (emitters.Exists(static emitter => emitter.IsPlaying))
        {
            return;
        }

        if (Recycle is { } recycle)
        {
            isRecycling = true;
            recycle(Node);
            isRecycling = false;
        }
        else
        {
            Node.Destroy();
        }
    }

    // Otherwise it would play again whenever its parent is switched back on.
    protected override void OnDisable()
    {
        if (!isRecycling)
        {
            Node.Destroy();
        }
    }
}
