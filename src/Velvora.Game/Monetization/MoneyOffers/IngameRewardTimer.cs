namespace Velvora.Game.Monetization.MoneyOffers;

/// <summary>Decides when a money offer may appear or move: in a quiet spell, after a longer wait, or when the player runs dry.</summary>
public sealed class IngameRewardTimer
{
    private readonly GameEventSystem events;
    private readonly IngameOfferData balance;
    private float currentCooldown;
    private float lastUpgradeTime;

    public IngameRewardTimer(GameEventSystem events, IngameOfferData balance)
    {
        (this.events, this.balance) = (events, balance);
        events.Listener += Events_Listener;
    }

    /// <summary>Raised every frame for as long as an offer is due and nobody calls <see cref="Reset"/>.</summary>
    public event Action? OnShowConditionMet;

    private bool HasCooledDown => currentCooldown >= balance.MoneyRwOfferCooldown;

    public void Update(float deltaTime)
    {
        currentCooldown += deltaTime;
        lastUpgradeTime += deltaTime;
        var isQuiet = lastUpgradeTime >= balance.UpgradesBuyDelay;
        if ((HasCooledDown && isQuiet) || currentCooldown >= balance.MoneyRwOfferForceShowCooldown)
        {
            OnShowConditionMet?.Invoke();
        }
    }

    public void Reset() => currentCooldown = 0;

    public void Deinitialize() => events.Listener -= Events_Listener;

    private void Events_Listener(IEvent record)
    {
        if (record is ItemUpgradeEvent { force: false } upgrade
            && upgrade.item.LinkedObject?.Id.Contains("storage", StringComparison.OrdinalIgnoreCase) != true)
        {
            lastUpgradeTime = 0;
        }
        else if (record is OnCharacterStoppedAddingMoneyEvent { moneyEnded: true } && HasCooledDown)
        {
            OnShowConditionMet?.Invoke();
        }
    }
}
