namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>A page of a staff popup. It follows the wallet while it shows.</summary>
public abstract class StaffTab : TabContent
{
    protected const string Place = "staff_popup";

    protected GameSession Session { get; private set; } = null!;

    protected GameData Data => Session.GameData;

    protected override void OnCreate() => Session = GameSession.Current;

    protected override void OnEnable()
    {
        base.OnEnable();
        Data.wallet.OnChange += Wallet_OnChange;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Data.wallet.OnChange -= Wallet_OnChange;
    }

    /// <summary>Fills a row, and refreshes the page after its purchase.</summary>
    protected void Offer(BuyItem row, int id, string name, Cost cost, Action buy)
    {
        row.Initialize(id, _ =>
        {
            buy();
            UpdateState();
        });
        row.SetName(name);
        row.SetPrice(cost.ToPriceString(false));
        row.SetInteractableButton(Data.wallet.HasResouces(cost));
    }

    private void Wallet_OnChange(Currency currency, float value) => UpdateState();
}
