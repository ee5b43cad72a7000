namespace Velvora.Game.Economy.Customization;

/// <summary>What a design item decorates.</summary>
public enum CustomizeTargetType
{
    None = 0,
    Hotel = 1,
    Room = 2,
}
