namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>The upgrader of a hallway's cleaner post.</summary>
public sealed class CleanerUpgrader : CleaningPostUpgrader<Cleaner>
{
    public Hallway ParentSection { get; set; } = null!;

    protected override void Announce(Cleaner cleaner) => Session.Events.Emit(new BuyCleanerEvent(cleaner, this, ParentSection));

    /// <summary>The level data of a cleaner post; entry 0 of each list belongs to level 1.</summary>
    public sealed class CleanerUpgradeData : BaseUpgradeData
    {
        public required List<float> speedByLevel;
        public required List<float> cleaningTimeByLevel;
    }
}
