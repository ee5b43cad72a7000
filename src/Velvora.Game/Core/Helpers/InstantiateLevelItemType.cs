namespace Velvora.Game.Core.Helpers;

/// <summary>The items that a hotel spawns on markers; a value's name is the key of its asset.</summary>
public enum InstantiateLevelItemType
{
    None,
    CorallsOpenDecor,
    CorallsLockedDecor,
}
