namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>The two improvements of a kind of worker; a row is gone once nothing is left to buy in it.</summary>
public abstract class UpgradeTab : StaffTab
{
    public required BuyItem fastBtn;
    public required BuyItem collectMoneyBtn;

    protected abstract (Cost Cost, bool IsBought) Speed { get; }

    protected abstract (Cost Cost, bool IsBought) Collecting { get; }

    public override void UpdateState()
    {
        fastBtn.Node.SetActive(!Speed.IsBought);
        collectMoneyBtn.Node.SetActive(!Collecting.IsBought);
        Offer(fastBtn, 0, MirvexSdk.GetLocalizedString("staff_faster"), Speed.Cost, BuySpeed);
        Offer(collectMoneyBtn, 0, MirvexSdk.GetLocalizedString("staff_collects"), Collecting.Cost, BuyCollecting);
        RaiseStateUpdated();
    }

    protected abstract void BuySpeed();

    protected abstract void AllowCollecting();

    private void BuyCollecting()
    {
        if (Session.TryPay(Collecting.Cost, Place))
        {
            AllowCollecting();
        }
    }
}
