namespace Velvora.Game.Progression.StarLevels;

/// <summary>A cell of the level-up popup that names one thing the new level brings.</summary>
public sealed class NewItemSlot : Component
{
    public required UiImage icon;
    public required LocalizedText itemName;
    public required IReadOnlyDictionary<StarsPopup.StarsUnlockItemType, LocalizationKeys> texts;

    public void Initialize(ItemSlotInfo info)
    {
        itemName.SetValue(texts.GetValueOrDefault(info.type));
        icon.Load(info.icon);
    }

    /// <summary>Something that a level brings, with the key of its picture.</summary>
    public sealed record ItemSlotInfo(string icon, StarsPopup.StarsUnlockItemType type);
}
