namespace Velvora.Game.Facilities.Zones;

/// <summary>
/// The pay zone of an upgrade: money flows into it while the player stands still on it. It lowers the saved cost itself, so
/// what is paid stays paid, and a level whose cost is zero is one that the player owns.
/// </summary>
public sealed class UnlockZone : ActivateZone
{
    public required LocalizedText text;
    public UiImage? zoneIcon;
    public LocalizedText? zoneName;
    public UiImage? currencyIcon;

    /// <summary>Shows the share of the price that is paid.</summary>
    public UiImage? fill;

    /// <summary>The anchor of the gem offer.</summary>
    public required Node popupRoot;

    /// <summary>How fast the flow grows, in money a second per second.</summary>
    public float acceleration = 60;

    public HapticType[] haptics = [HapticType.Selection, HapticType.LightImpact];

    private GameSession session = null!;
    private PlayerCharacter? character;
    private Cost cost = null!;
    private Cost step = null!;
    private GemUnlockOffer? offer;
    private string placement = "";
    private float fullPrice;
    private float savedRate;
    private float rate;
    private float accumulatedValue;
    private int currentHapticIndex;
    private bool isPaying;
    private bool hadMoneyAtStart;

    public event Action<string>? OnUnlock;

    /// <summary>Gives the place that the money paid in is reported under.</summary>
    public Func<string> GetPlacement { get; set; } = () => "";

    /// <summary>False when the last level was finished with gems.</summary>
    public bool LastUpgradeWithSoft { get; private set; }

    /// <summary>False from a completion until the next level is put up, which may wait for a camera show or a choice.</summary>
    public bool IsOnSale { get; private set; }

    /// <summary>The share of the level's price that is still to pay.</summary>
    public float ShareLeft => fullPrice > 0 ? Math.Min(Remaining.value / fullPrice, 1) : 0;

    private Price Remaining => cost.Price[0];

    /// <summary>Puts a level up for sale. The cost is kept, not copied, and is lowered as it is paid.</summary>
    public void Initialize(Cost levelCost, RoomUpgradeData.IconVisualInfo? iconInfo, string[] stringParams)
    {
        session = GameSession.Current;
        cost = levelCost;
        step = cost.CreateWithValue(0);
        IsOnSale = true;
        savedRate = cost.MaxValue() / session.GameData.TimeToWithdrawMoney;
        fullPrice = Math.Max(ListPrice(), Remaining.value);
        if (iconInfo != null)
        {
            zoneIcon?.Sprite = iconInfo.icon;
            zoneName?.specialFormat = iconInfo.specialFormat;
            zoneName?.SetValue(iconInfo.name, stringParams);
        }

        currencyIcon?.Sprite = AssetCatalog.Current.Get<Sprite>($"Icons/{Remaining.currency}");
        ShowPrice();
    }

    /// <summary>Settles what is left of the price with gems, which the wallet must hold.</summary>
    public void UnlockForGems(float gems)
    {
        var wallet = session.GameData.wallet;
        var before = wallet.GetExactValue(Currency.Gem);
        session.Events.Emit(new CurrencyChangeEvent("hard_upgrade_completion", -gems, before, Currency.Gem, false));
        wallet.Withdraw(Currency.Gem, gems);
        Complete(withSoft: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Admitted(other) is { IsPlayer: true } visitor)
        {
            character = visitor.Player;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Admitted(other) is { IsPlayer: true })
        {
            StopPaying(moneyEnded: false);
            CloseOffer();
        }
    }

    protected override void OnDisable()
    {
        StopActivate();
        CloseOffer();
    }

    protected override void StopActivate()
    {
        base.StopActivate();
        StopEffect();
        character = null;
    }

    protected override void Update()
    {
        if (character is null)
        {
            return;
        }

        if (!IsOnSale || character.Movement.Speed > 0 || session.GameState.CurrentState != GameStateType.Ingame)
        {
            StopEffect();
            return;
        }

        if (!isPaying)
        {
            StartPaying(character);
        }

        if (Remaining.value >= 1)
        {
            Pay();
        }

        if (Remaining.value < 1)
        {
            StopPaying(moneyEnded: false);
            Complete(withSoft: true);
        }
    }

    private void StartPaying(PlayerCharacter payer)
    {
        isPaying = true;
        rate = savedRate;
        placement = GetPlacement();
        hadMoneyAtStart = session.GameData.wallet.GetExactValue(Remaining.currency) > 0;
        payer.SetWidthdrawVfx(true, Node, Remaining.currency);
    }

    private void Pay()
    {
        if (ServiceLocator<VibrationService>.Get()?.PlayVibration(haptics[currentHapticIndex]) == true)
        {
            currentHapticIndex = (currentHapticIndex + 1) % haptics.Length;
        }

        rate += acceleration * Time.Delta;
        accumulatedValue += rate * Time.Delta;
        if (accumulatedValue < 1)
        {
            return;
        }

        var wallet = session.GameData.wallet;
        var before = wallet.GetExactValue(Remaining.currency);
        var amount = ExactStep(Math.Min(MathF.Floor(Math.Min(accumulatedValue, Remaining.value)), before));
        if (amount <= 0)
        {
            StopIfBroke(before);
            return;
        }

        accumulatedValue = 0;
        step.SetAllPrice(amount);
        session.Events.Emit(new CurrencyChangeEvent(placement, -amount, before, Remaining.currency, false));
        cost.Decrease(wallet.ContinueWithdraw(step));
        session.GameData.Dirty();
        ShowPrice();
    }

    // A price of many millions cannot drop by just any amount. Taking only what it can drop by keeps wallet and zone in agreement.
    private float ExactStep(double wanted)
    {
        var rest = (float)(Remaining.value - wanted);
        return Remaining.value - (Remaining.value - (double)rest > wanted ? MathF.BitIncrement(rest) : rest);
    }

    private void StopIfBroke(double balance)
    {
        if (balance > accumulatedValue)
        {
            return;
        }

        accumulatedValue = 0;
        StopPaying(moneyEnded: true);
        if (hadMoneyAtStart)
        {
            offer = GemUnlockOffer.TryShow(this, session);
        }
    }

    private void StopPaying(bool moneyEnded)
    {
        session?.Events.Emit(new OnCharacterStoppedAddingMoneyEvent(moneyEnded));
        StopActivate();
    }

    private void StopEffect()
    {
        if (isPaying)
        {
            isPaying = false;
            character?.SetWidthdrawVfx(false, null, Remaining.currency);
        }
    }

    private void CloseOffer()
    {
        offer?.Close();
        offer = null;
    }

    private void Complete(bool withSoft)
    {
        IsOnSale = false;
        LastUpgradeWithSoft = withSoft;
        cost.SetAllPrice(0);
        session.GameData.Dirty();
        ShowPrice();
        ServiceLocator<SoundService>.Get()?.Play(SoundType.cash_register);
        OnUnlock?.Invoke(TargetId);
    }

    private float ListPrice()
    {
        var level = linkedObject?.Node.Find<BaseUpgrader>()?.Level ?? 0;
        return session.GameData.GetRoomUnlockDataRemote(TargetId)?.costs.ElementAtOrDefault(level)?.MaxValue() ?? 0;
    }

    private void ShowPrice()
    {
        text.SetValue(cost.ToPriceString(true).TrimEnd());
        fill?.FillAmount = 1 - ShareLeft;
    }
}
