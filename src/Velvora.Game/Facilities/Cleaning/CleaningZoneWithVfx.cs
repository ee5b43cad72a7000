/*
 * Starts the extra effects when the zone leaves Ready and destroys them when it returns there,
 * before the base handles the change. Effects arrive through the KeepWhileDirty callback, which
 * collects them in dirtyVfx.
 */
namespace Velvora.Game.Facilities.Cleaning;

/// <summary>A cleaning zone that also shows effects, such as drips, while it is dirty.</summary>
public sealed class CleaningZoneWithVfx : CleaningZone
{
    public required List<ItemVfxInfo> additionalDirtyItems;

    private readonly List<Node> dirtyVfx = [];
    private Action<Node>? keepWhileDirty;

    protected override void State_onChangeState(FurnitureState previous, FurnitureState current)
    {
        if (current == FurnitureState.Ready)
        {
            dirtyVfx.ForEach(effect => effect.Destroy());
            dirtyVfx.Clear();
        }
        else if (previous == FurnitureState.Ready)
        {
            // Moves between Dirty and Cleaning skip this, or the effects would pile up.
            foreach (var spot in additionalDirtyItems)
            {
                ServiceLocator<VfxService>.Get().PlayLocalVfx(spot.vfxType, spot.item, Vector3.Zero, keepWhileDirty ??= KeepWhileDirty);
            }
        }

        base.State_onChangeState(previous, current);
    }

    /// <summary>
    /// An effect handed over after the zone became Ready has missed the clearing, so it is
    /// destroyed here.
    /// </summary>
    private void KeepWhileDirty(Node effect)
    {
        if (IsReady)
        {
            effect.Destroy();
        }
        else
        {
            dirtyVfx.Add(effect);
        }
    }

    /// <summary>An effect and the spot where it plays.</summary>
    public sealed record ItemVfxInfo(Node item, VfxType vfxType);
}
