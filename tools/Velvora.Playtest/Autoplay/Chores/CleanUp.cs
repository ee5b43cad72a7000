namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Cleans whatever is dirty, above all where no cleaner is hired.</summary>
internal sealed class CleanUp : IChore
{
    public IEnumerable<Errand> Errands(Situation now) =>
        from zone in now.All<CleaningZone>()
        where zone.CurrentState == CleaningZone.FurnitureState.Dirty
        let isStaffed = zone.Apartment?.ApartmentZone?.CleanerBase?.CleanerUpgrader.IsUnlocked == true
        select new Errand("clean", zone.TargetPoint, isStaffed ? Worths.Helping : Worths.Service, () => zone.IsReady);
}
