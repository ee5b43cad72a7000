/*
 * Sets up the tabs and a button whose reward is paid in dollars. Initialize prepares both with the
 * current data, while OnCreate connects the clicks. The amount is read from the remote data on
 * each use, so a grant uses the value of that moment.
 */
namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>Has a tab for hiring workers and one for improving them, and offers money for an advertisement.</summary>
public abstract class StaffUpgradePopup : PopupBase
{
    public required Tabs tabs;
    public required UiButton close;
    public required RewardedButton rwButton;

    private static Price Reward => new(Currency.Dollar, GameSession.Current.GameData.currentRemoteData.rwReward);

    public override void Initialize(PopupData data)
    {
        tabs.Initialize();
        rwButton.Initialize(Reward, Ads.AD_REWARDED_WORKER_POPUP_MONEY);
    }

    protected override void OnCreate()
    {
        close.OnClick += Close;
        rwButton.onClick += _ => GrantReward();
    }

    private static void GrantReward()
    {
        var (session, reward) = (GameSession.Current, Reward);
        // Read before the money is collected, so that the event carries the balance without the
        // reward.
        var before = session.GameData.wallet.GetExactValue(reward.currency);
        session.Events.Emit(new CurrencyChangeEvent("rw_button", reward.value, before, reward.currency, false));
        session.CollectMoney(reward);
    }
}
