namespace Velvora.Game.Economy.Cash;

/// <summary>One bundle of notes. It has no per-frame work, and a collider only while it lies loose on the floor.</summary>
public sealed class Money : Component
{
    public required Currency currency;
    public required MeshRenderer skin;
    public required Mesh defaultSkin;
    public required Mesh premiumSkin;

    /// <summary>The skins with another item lying on them, which leave out what it hides.</summary>
    public required Mesh coveredSkin;
    public required Mesh premiumCoveredSkin;

    /// <summary>The room that it takes up in a stack.</summary>
    public required Vector3 size;

    private const float DefaultForce = 5;

    private bool isOwed;
    private Collider? pickup;
    private ThrownBody? body;
    private StackOfMoney? foldingInto;
    private Action? fold;
    private Money? landsOn;
    private Action? cover;
    private bool isCovered;

    /// <summary>Whether a collector that touches it may take it. Only a dropped item becomes so.</summary>
    public bool IsCanCollect { get; private set; }

    public MoneySourceTarget Source { get; private set; }

    /// <summary>Counts the item's uses, so that nothing kept from an earlier one touches a later one.</summary>
    internal int Use { get; private set; }

    /// <summary>Where it goes once spent; without one it is destroyed.</summary>
    internal MoneyPool? Pool { get; set; }

    /// <summary>What it is worth without a booster.</summary>
    public float RawValue { get; private set; }

    /// <summary>What it pays if it is collected now.</summary>
    public float Value => IsBoosted ? RawValue * MoneyBoost.Current.ValueScaler : RawValue;

    // What the day's results gather from the stacks has the boost in it already.
    private bool IsBoosted =>
        Source is not (MoneySourceTarget.Instant_Offer or MoneySourceTarget.DayResultsCollect) && MoneyBoost.Current.IsSpecialSkinUsed;

    public void Init(MoneySourceTarget source)
    {
        Source = source;
        RefreshSkin();
    }

    public void SetValue(float value) => RawValue = value;

    public Price ToPrice() => new(currency, Value);

    /// <summary>Throws it up and to a random side; a negative force stands for the usual one.</summary>
    public async FrameTask Drop(float collectTimeout, float force)
    {
        // These cost a ticket or an advertisement, so unlike a tip they are not lost when nobody picks them up.
        SetOwed(Source is MoneySourceTarget.Instant_Offer or MoneySourceTarget.DayResultsCollect or MoneySourceTarget.Tips_Vip);

        var side = Dice.InsideUnitCircle();
        Node.Yaw = Dice.Range(0f, 360f);
        body ??= Node.Add(new ThrownBody { RestHeight = size.Y / 2 });
        pickup ??= Node.Add(new BoxCollider { Size = size, IsTrigger = true });
        pickup.Enabled = true;
        body.Throw(new Vector3(side.X, 1, side.Y) * (force < 0 ? DefaultForce : force));
        var thisUse = Use;
        await Wait.Seconds(collectTimeout, this);
        if (thisUse == Use)
        {
            IsCanCollect = pickup.Enabled;
        }
    }

    /// <summary>
    /// What its flight onto a full stack ends with: it is folded into that stack's bare amount. Made once for the item, since the
    /// items of a full stack fly in all the time; the flight is killed whenever the item is taken, so the stack named last is its own.
    /// </summary>
    internal Action FoldInto(StackOfMoney stack)
    {
        foldingInto = stack;
        return fold ??= () => foldingInto?.Fold(this);
    }

    /// <summary>
    /// What its flight onto another item on a pile ends with: that one is covered. Made once for the item, as
    /// <see cref="FoldInto"/>; a pile's column is only ever taken whole, so both are still there when it lands.
    /// </summary>
    internal Action CoverOnLanding(Money below)
    {
        landsOn = below;
        return cover ??= () => landsOn?.SetCovered(true);
    }

    /// <summary>Ends whatever moved it so far, and keeps other collectors from taking it too.</summary>
    internal void Seize()
    {
        SetCovered(false);
        IsCanCollect = false;
        pickup?.Enabled = false;
        body?.Stop();
        Node.KillTweens();
    }

    internal void Absorb(Money other)
    {
        RawValue += other.RawValue;
        other.Retire();
    }

    /// <summary>
    /// Takes it out of play, into its pool or destroyed. What it owed stays on the record: whoever took its value over owes that.
    /// </summary>
    internal void Retire()
    {
        Seize();
        Use++;
        isOwed = false;
        RawValue = 0;
        if (Pool is { } pool)
        {
            pool.Return(this);
        }
        else
        {
            Node.Destroy();
        }
    }

    /// <summary>Puts it on the record of <see cref="MoneyOwed"/>, or strikes it off.</summary>
    internal void SetOwed(bool value)
    {
        if (value != isOwed)
        {
            isOwed = value;
            MoneyOwed.Change(currency, value ? RawValue : -RawValue);
        }
    }

    internal void RefreshSkin() =>
        skin.Mesh = (IsBoosted, isCovered) switch
        {
            (true, true) => premiumCoveredSkin,
            (true, false) => premiumSkin,
            (false, true) => coveredSkin,
            (false, false) => defaultSkin,
        };

    private void SetCovered(bool value)
    {
        if (value != isCovered)
        {
            isCovered = value;
            RefreshSkin();
        }
    }
}
