namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A hallway's room cleaner. The <see cref="CleaningManager"/> tells it where to go.</summary>
public sealed class Cleaner : CleaningWorker
{
    /// <summary>False from the first zone of a room until the whole room is done.</summary>
    public bool IsFree { get; set; } = true;
}
