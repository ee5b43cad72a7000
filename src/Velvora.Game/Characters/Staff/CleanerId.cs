namespace Velvora.Game.Characters.Staff;

/// <summary>A cleaner of the staff tabs.</summary>
public enum CleanerId
{
    None = 0,
    Cleaner_1 = 1,
    Cleaner_2 = 2,
    Cleaner_3 = 3,
}
