namespace Velvora.Game.Economy.Counters;

/// <summary>Shows the balance of one currency. It follows the announced changes, not the wallet, so that a flight can delay it.</summary>
public sealed class MoneyCounter : Component
{
    public required LocalizedText text;

    /// <summary>Stays hidden until the player has once had some of the currency.</summary>
    public bool disableBeforeUse;

    private CounterMoneyFlightHandler? moneyFlightHandler;
    private double announcedAmount;
    private bool isWaitingForUse;

    public required Currency Currency { get; init; }

    /// <summary>The amount on show.</summary>
    public double CurrentAmount { get; private set; }

    public bool IsAnimatedUpdate => moneyFlightHandler != null && Node.IsActiveInScene;

    private static CountersRegistry Registry => ServiceLocator<CountersRegistry>.Get();

    private string UsedKey => field ??= $"WasCurrencyUsed_{(int)Currency}";

    public void Initialize(GameSession session)
    {
        announcedAmount = session.GameData.wallet.GetExactValue(Currency);
        ForceSetValue(announcedAmount);
        moneyFlightHandler = Node.FindBelow<CounterMoneyFlightHandler>(includeInactive: true);
        if (disableBeforeUse && !Prefs.GetBool(UsedKey))
        {
            isWaitingForUse = true;
            Node.SetActive(announcedAmount > 0);
            OnMoneyChange(Currency, announcedAmount);
        }
    }

    public bool TryUpdateValue(Currency currency, double valueBefore, double value, MoneyFlightInfo? info)
    {
        if (currency != Currency)
        {
            return false;
        }

        var newAmount = announcedAmount = Math.Max(valueBefore + value, 0);
        if (info != null && moneyFlightHandler != null)
        {
            Fly(moneyFlightHandler, valueBefore, newAmount, info);
        }
        else
        {
            OnMoneyChange(currency, newAmount);
        }

        return true;
    }

    public void OnMoneyChange(Currency currency, double value)
    {
        if (currency != Currency)
        {
            return;
        }

        ForceSetValue(value);
        if (value > 0)
        {
            Prefs.SetBool(UsedKey, true);
            if (isWaitingForUse)
            {
                isWaitingForUse = false;
                Node.SetActive(true);
            }
        }
    }

    public void ForceSetValue(double value)
    {
        CurrentAmount = value;
        text.SetValue(IntExtends.ToFormatNumber((float)value));
    }

    // One painted ahead out of sight must not take the flights of the counters on screen.
    protected override void OnEnable()
    {
        if (Node.FindAbove<UiCanvas>() is not { IsAside: true })
        {
            Registry.RegisterCounter(this);
        }
    }

    // A counter that waits for its currency stays registered, or it would never hear of the first income.
    protected override void OnDisable()
    {
        if (!isWaitingForUse)
        {
            Registry.UnregisterCounter(this);
        }
    }

    protected override void OnDestroy() => Registry.UnregisterCounter(this);

    // The flight tells what is still on its way, so that money earned or spent meanwhile is not undone by its last step.
    private void Fly(CounterMoneyFlightHandler handler, double valueBefore, double newAmount, MoneyFlightInfo info)
    {
        void Show(double onItsWay) => OnMoneyChange(Currency, Math.Max(announcedAmount - onItsWay, 0));
        handler.CreateMoneyFlight(Currency, newAmount - valueBefore, info, Show).Forget();
    }
}
