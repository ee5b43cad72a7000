namespace Velvora.Game.Presentation.Effects;

/// <summary>Spawns visual effects. One that plays once removes itself; one that loops belongs to whoever asked for it.</summary>
public sealed class VfxService
{
    public const string VfxPath = "Vfx/";

    /// <summary>The session of the loaded hotel.</summary>
    public GameSession Session { get; set; } = null!;

    public void PlayVfx(VfxType vfxType, Vector3 position, Action<Node>? loadAction = null) =>
        PlayVfx(vfxType, Session.Hotel.Node, position, loadAction);

    public void PlayLocalVfx(VfxType vfxType, Node parent, Vector3 localPosition = default, Action<Node>? loadAction = null) =>
        PlayVfx(vfxType, parent, parent.ToWorld(localPosition), loadAction);

    /// <summary>The effect appears on a later frame, and not at all if the parent is destroyed meanwhile.</summary>
    public void PlayVfx(VfxType vfxType, Node parent, Vector3 position, Action<Node>? loadAction = null)
    {
        Spawn().Forget();

        async FrameTask Spawn()
        {
            var template = await Asset.Load<Template>(VfxPath + vfxType, parent);
            var effect = template.Instantiate(position, parent.Rotation, parent);
            loadAction?.Invoke(effect);
        }
    }
}
