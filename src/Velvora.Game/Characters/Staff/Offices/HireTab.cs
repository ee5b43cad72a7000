namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>A price list of workers, a row each.</summary>
public abstract class HireTab : StaffTab
{
    public required Node itemsHolder;
    public required Template itemPrefab;

    /// <summary>The text that the number of a worker is put behind.</summary>
    public required string nameKey;

    public List<BuyItem> Items { get; } = [];

    protected abstract IEnumerable<(int Id, Cost Cost, bool IsHired)> PriceList { get; }

    public override void UpdateState()
    {
        foreach (var (index, (id, cost, isHired)) in PriceList.Index())
        {
            if (index == Items.Count)
            {
                Items.Add(itemPrefab.Instantiate(itemsHolder).Get<BuyItem>());
            }

            Items[index].SetActiveState(!isHired);
            Offer(Items[index], id, $"{MirvexSdk.GetLocalizedString(nameKey)} {id}", cost, () => Hire(id, cost));
        }
    }

    protected abstract void Hire(int id, Cost cost);
}
