/*
 * Splits one hotel's offers between the cells on screen, in infoForCell, and those still to come,
 * in infosLeft. Initialize fills the queue, and UpdateCells moves offers into new cells until the
 * limit is reached or the queue is empty. A click arrives in OnItemUsed, which charges the wallet,
 * records the grade and refreshes the other buttons. When the bought cell has slid out,
 * UpdateCells runs again to fill its place. Initialize has to come first, because it supplies the
 * session, the wallet and the hotel data.
 */
namespace Velvora.Game.Economy.Income;

/// <summary>Offers a hotel's passive-income upgrades, a few at a time; the next one slides in when one is bought.</summary>
public sealed class IncomeUpgradesHandler : Component
{
    public required Template cellPrefab;
    public required Node cellsRoot;

    /// <summary>How many offers are shown at once.</summary>
    public int prefeableCellsType = 3;

    private const string Place = "passive_income_upgrade";

    private readonly Dictionary<IncomeUpgradeCell, HotelsData.PassiveIncomeUpgradeInfo> infoForCell = [];
    private Queue<HotelsData.PassiveIncomeUpgradeInfo> infosLeft = [];
    private GameSession session = null!;
    private HotelsData hotelsData = null!;
    private Wallet wallet = null!;
    private Action? onIncomeUpdated;
    private HotelId hotel;

    public void Initialize(GameSession session, HotelsData hotelsData, Wallet wallet, Action? onIncomeUpdated, HotelId hotel)
    {
        this.session = session;
        this.hotelsData = hotelsData;
        this.wallet = wallet;
        this.onIncomeUpdated = onIncomeUpdated;
        this.hotel = hotel;
        foreach (var cell in infoForCell.Keys)
        {
            cell.Node.Destroy();
        }

        infoForCell.Clear();
        infosLeft = new(hotelsData.GetPassiveIncomeUpgradeInfos(hotel, all: false));
        UpdateCells();
    }

    private bool CanPay(Price cost) => cost.value <= wallet.GetExactValue(cost.currency);

    private void UpdateCells()
    {
        while (infoForCell.Count < prefeableCellsType && infosLeft.TryDequeue(out var info))
        {
            var cell = cellPrefab.Instantiate(cellsRoot).Get<IncomeUpgradeCell>();
            infoForCell[cell] = info;
            cell.Initialize(OnItemUsed, info);
            cell.UpdateButtonAvailability(CanPay(info.cost));
            cell.Show();
        }
    }

    private void OnItemUsed(IncomeUpgradeCell cell)
    {
        // A cell that is sliding out has been forgotten already.
        if (!infoForCell.Remove(cell, out var info))
        {
            return;
        }

        var cost = info.cost;
        // Emitted before the withdrawal, so the event carries the negated cost and the balance
        // from before the payment.
        session.Events.Emit(new CurrencyChangeEvent(Place, -cost.value, wallet.GetExactValue(cost.currency), cost.currency, false));
        wallet.Withdraw(cost);
        hotelsData.SetPassiveGradeUsed(hotel, info.type);
        // The bought cell has left the dictionary, so only the remaining offers are checked,
        // against the balance after the payment.
        foreach (var (other, offer) in infoForCell)
        {
            other.UpdateButtonAvailability(CanPay(offer.cost));
        }

        cell.Hide(() =>
        {
            cell.Node.Destroy();
            UpdateCells();
        });
        onIncomeUpdated?.Invoke();
    }
}
