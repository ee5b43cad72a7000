namespace Velvora.Game.Presentation.Effects;

/// <summary>
/// Spawns visual effects. One that plays once waits, switched off, to be played again by the next call for its type; one that loops
/// belongs to whoever asked for it.
/// </summary>
public sealed class VfxService
{
    public const string VfxPath = "Vfx/";

    private readonly Dictionary<VfxType, string> keys = [];
    private readonly Dictionary<VfxType, Stack<Node>> played = [];

    /// <summary>The session of the loaded hotel.</summary>
    public GameSession Session { get; set; } = null!;

    public void PlayVfx(VfxType vfxType, Vector3 position, Action<Node>? loadAction = null) =>
        PlayVfx(vfxType, Session.Hotel.Node, position, loadAction);

    public void PlayLocalVfx(VfxType vfxType, Node parent, Vector3 localPosition = default, Action<Node>? loadAction = null) =>
        PlayVfx(vfxType, parent, parent.ToWorld(localPosition), loadAction);

    /// <summary>The effect appears on a later frame, and not at all if the parent is destroyed meanwhile.</summary>
    public void PlayVfx(VfxType vfxType, Node parent, Vector3 position, Action<Node>? loadAction = null) =>
        Spawn(vfxType, parent, position, loadAction).Forget();

    private async FrameTask Spawn(VfxType vfxType, Node parent, Vector3 position, Action<Node>? loadAction)
    {
        if (!keys.TryGetValue(vfxType, out var key))
        {
            keys[vfxType] = key = VfxPath + vfxType;
        }

        var template = await Asset.Load<Template>(key, parent);
        var effect = Replay(vfxType, parent, position) ?? template.Instantiate(position, parent.Rotation, parent);
        if (effect.Find<DestroyWhenPlayed>() is { Recycle: null } ending)
        {
            ending.Recycle = node => Keep(vfxType, node);
        }

        loadAction?.Invoke(effect);
    }

    /// <summary>A played effect of the type, switched on again at the place; none if all are playing.</summary>
    private Node? Replay(VfxType vfxType, Node parent, Vector3 position)
    {
        if (!played.TryGetValue(vfxType, out var spare))
        {
            return null;
        }

        while (spare.TryPop(out var effect))
        {
            if (effect.Exists())
            {
                effect.SetParent(parent);
                (effect.Position, effect.Rotation) = (position, parent.Rotation);
                effect.SetActive(true);
                return effect;
            }
        }

        return null;
    }

    private void Keep(VfxType vfxType, Node effect)
    {
        effect.SetActive(false);
        if (!played.TryGetValue(vfxType, out var spare))
        {
            played[vfxType] = spare = [];
        }

        spare.Push(effect);
    }
}
