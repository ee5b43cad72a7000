namespace Velvora.Game.Characters.Items;

/// <summary>One thing that can be carried.</summary>
public sealed class ItemToCarry : Component
{
    public required TransferableItemType ItemType { get; set; }

    /// <summary>The room that it takes in a pile.</summary>
    public required Vector3 ItemSize { get; init; }
}
