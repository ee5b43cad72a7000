namespace Velvora.Game.Core.Saves;

/// <summary>A design item that the player owns in one hotel.</summary>
public sealed class CustomizationItem
{
    public CustomizeTargetType targetType;
    public CustomizationItemType type;
    public int id;
    public bool isUsed;
}
