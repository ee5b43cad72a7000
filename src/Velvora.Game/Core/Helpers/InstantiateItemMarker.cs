namespace Velvora.Game.Core.Helpers;

/// <summary>Marks a place where the hotel's build spawns the asset named by the item type.</summary>
public sealed class InstantiateItemMarker : Component
{
    public required InstantiateLevelItemType itemType;
}
