/*
 * Compares the wallet's balance of one currency with a threshold, and reports on wallet changes
 * that leave it met. IsTrue is false until Initialize has taken the wallet from the current
 * session.
 */
namespace Velvora.Game.Core.Conditions;

/// <summary>Holds while the wallet has at least an amount of one currency.</summary>
public sealed class IsEnoughMoneyCondition : Condition
{
    public required Price moneyAmount;

    private Wallet? wallet;

    public override ICondition Copy() => new IsEnoughMoneyCondition { moneyAmount = moneyAmount };

    public override bool IsTrue() => wallet != null && wallet.GetValue(moneyAmount.currency) >= moneyAmount.value;

    public override void Initialize()
    {
        // Leaves the earlier wallet before the field is replaced, or its subscription could no
        // longer be removed.
        Deinitialize();
        wallet = GameSession.Current.GameData.wallet;
        wallet.OnChange += Wallet_OnChange;
    }

    public override void Deinitialize() => wallet?.OnChange -= Wallet_OnChange;

    private void Wallet_OnChange(Currency currency, float balance) => ReportIfTrue();
}
