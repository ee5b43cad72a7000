namespace Velvora.Game.Monetization.MoneyOffers;

/// <summary>Decides when a money offer may appear or move: in a quiet spell, after a longer wait, or when the player runs dry.</summary>
public sealed class IngameRewardTimer
{
    private readonly GameEventSystem events;
    private readonly IngameOfferData.IngameOfferInfo balance;
    private float sinceReset;
    private float sinceUpgrade;

    public IngameRewardTimer(GameEventSystem events, IngameOfferData.IngameOfferInfo balance)
    {
        (this.events, this.balance) = (events, balance);
        events.Listener += Events_Listener;
    }

    /// <summary>Raised every frame for as long as an offer is due and nobody calls <see cref="Reset"/>.</summary>
    public event Action? OnDue;

    private bool HasCooledDown => sinceReset >= balance.moneyRwOfferCooldown;

    public void Update(float deltaTime)
    {
        sinceReset += deltaTime;
        sinceUpgrade += deltaTime;
        if ((HasCooledDown && sinceUpgrade >= balance.upgradesBuyDelay) || sinceReset >= balance.moneyRwOfferForceShowCooldown)
        {
            OnDue?.Invoke();
        }
    }

    public void Reset() => sinceReset = 0;

    public void Deinitialize() => events.Listener -= Events_Listener;

    private void Events_Listener(IEvent record)
    {
        if (record is ItemUpgradeEvent { force: false } upgrade
            && upgrade.item.LinkedObject?.Id.Contains("storage", StringComparison.OrdinalIgnoreCase) != true)
        {
            sinceUpgrade = 0;
        }
        else if (record is OnCharacterStoppedAddingMoneyEvent { moneyEnded: true } && HasCooledDown)
        {
            OnDue?.Invoke();
        }
    }
}
