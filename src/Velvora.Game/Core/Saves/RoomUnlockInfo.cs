namespace Velvora.Game.Core.Saves;

/// <summary>The saved level of one room, and the option chosen at each of its upgrades.</summary>
public sealed class RoomUnlockInfo
{
    public string roomId = "";
    public int roomLevel;
    public List<int> usedItemsSequence = [];
}
