namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>Lists the cleaners.</summary>
public sealed class HireCleanerTab : HireTab
{
    protected override IEnumerable<(int Id, Cost Cost, bool IsHired)> PriceList =>
        Data.CleanerPrice.Select(row => ((int)row.Id, row.cost, Data.GetUnlockCleaners().Contains(row.Id)));

    // A cleaner belongs to the post of a hallway and is hired only there, so nothing is charged here.
    protected override void Hire(int id, Cost cost)
    {
    }
}
