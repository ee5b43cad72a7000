/*
 * Serves one wish at a time. AskForWish returns at once unless the gate, the tutorial, an open
 * shelf and either a forced wish or RollsWish allow one. WaitOn then shows the bubble, opens the
 * chosen shelf to the player and waits until the holder on the guest has the item; after that
 * Reward pays and the guest turns back. CustomerWithWish marks the slot as taken, and Update runs
 * the countdown between wishes. Initialize must run first, as it finds the shelves and sets the
 * session.
 */
namespace Velvora.Game.Characters.Wishes;

/// <summary>Now and then lets a guest ask for an item before it goes to sleep, and rewards the player who fetches it.</summary>
public sealed class GuestWishesController : Component
{
    private const string Placement = "customer_wish";
    private const float BubbleHeight = 3.5f;
    private const float RewardDelay = 0.4f;
    private const float CarryOnDelay = 1;
    private const int TipItems = 6;
    private const float TipsCollectDelay = 0.5f;
    private const float TipsForce = 2.5f;
    private const float StarsHeight = 0.5f;

    public ICondition? wishAppearCondition;

    /// <summary>The <see cref="TargetAmountHolder"/> through which the guest takes its item from the player.</summary>
    public required Template holderTemplate;

    public required IReadOnlyCollection<TransferableItemType> possibleWishItems;

    private readonly FeatureGate gate = new();
    private GameSession session = null!;
    private List<StorageShelf> shelves = [];
    private bool wasTutorialCompleted;
    private bool shouldSendCustomerForce;
    /// <summary>
    /// Counts up, despite its name: seconds since the last served wish, which RollsWish compares
    /// with nextWishCountdown.
    /// </summary>
    private float customerSendCooldown;

    public event Action? OnWishUnlocked;

    public bool CanShowWish => gate.IsOpen && shelves.Exists(IsOpen);

    public Customer? CustomerWithWish { get; private set; }

    /// <summary>Where the wished item is to be had, until it is delivered.</summary>
    public StorageShelf? TargetShelf { get; private set; }

    public bool IsFree => CustomerWithWish is null;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        // Inactive shelves are collected too, since IsOpen checks anew for each wish which of them
        // are active in the scene.
        shelves = session.Hotel.Node.FindAllBelow<StorageShelf>(includeInactive: true)
            .FindAll(shelf => possibleWishItems.Contains(shelf.ItemType));
        if (MirvexSdk.GameConfig.areGuestsWishesEnabled == 0)
        {
            shelves.ForEach(shelf => shelf.Node.SetActive(false));
            return;
        }

        wasTutorialCompleted = ServiceLocator<TutorialService>.Get()
            .WasTutorialCompleted(TutorialService.TutorialStateNew.SpecialGuestServe);
        foreach (var shelf in shelves)
        {
            shelf.Initialize(session);
            shelf.InteractionHandler.Node.SetActive(false);
        }

        gate.Initialize(wishAppearCondition, session.GameData, () => OnWishUnlocked?.Invoke());
    }

    public void Deinitialize() => gate.Deinitialize();

    /// <summary>Makes the next guest wish whatever the countdown and the dice say, and lets the regular wishes begin.</summary>
    public void ForceSendNextCustomer() => wasTutorialCompleted = shouldSendCustomerForce = true;

    /// <summary>Ends at once for a guest who wishes for nothing, and otherwise when it has been served and has paid.</summary>
    public async FrameTask AskForWish(Customer customer)
    {
        // The roll comes last, so the dice are thrown only when all else allows a wish, and a
        // forced wish skips them.
        if (!IsFree || !CanShowWish || !wasTutorialCompleted || !(shouldSendCustomerForce || RollsWish()))
        {
            return;
        }

        (CustomerWithWish, shouldSendCustomerForce) = (customer, false);
        // Kept before the turn towards the camera, so that the guest can face its old direction
        // again at the end.
        var towardsBed = customer.Node.Forward;
        customer.Movement.Rotate(-session.Hotel.WorldCamera.Node.Forward).Forget();
        // CanShowWish has just found at least one open shelf, so there is something to pick from.
        await WaitOn(customer, Dice.Pick(shelves.FindAll(IsOpen)));
        (CustomerWithWish, customerSendCooldown) = (null, 0);
        // The slot is free and the countdown is back at 0 before the reward and the turn, so these
        // do not hold up the next wish.
        Reward(customer);
        await Wait.Seconds(CarryOnDelay, this);
        await customer.Movement.Rotate(towardsBed);
    }

    protected override void Update()
    {
        if (gate.IsOpen && wasTutorialCompleted)
        {
            customerSendCooldown += Time.Delta;
        }
    }

    private static bool IsOpen(StorageShelf shelf) => shelf.Node.IsActiveInScene;

    private bool RollsWish()
    {
        var balance = session.GameData.currentRemoteData;
        // A failed roll does not reset the countdown, so once that has run out, each guest who
        // gets this far has a new roll. With a probability of 0.3, a roll of 0.25 brings a wish
        // and 0.4 does not.
        return customerSendCooldown >= balance.nextWishCountdown && Dice.Value <= balance.guestWishProbability;
    }

    private async FrameTask WaitOn(Customer customer, StorageShelf shelf)
    {
        var wished = shelf.ItemType;
        // The bubble and the holder get the same order, so the item shown is the item asked for.
        var order = new Dictionary<TransferableItemType, int> { [wished] = 1 };
        var bubbleTemplate = await Asset.Load<Template>(OrderBubble.TemplateKey, this);
        var bubble = bubbleTemplate.Instantiate(customer.Node).Get<OrderBubble>();
        bubble.Node.LocalPosition = Vector3.UnitY * BubbleHeight;
        bubble.Initialize(session.GameData, order);
        var holder = holderTemplate.Instantiate(customer.Node).Get<TargetAmountHolder>();
        holder.SetTargetItems(order);
        holder.Initialize(session);
        customer.SetWaving(true);
        TargetShelf = shelf;
        shelf.InteractionHandler.Node.SetActive(true);
        var icon = session.GameData.itemsTransferData.GetItemIcon(wished);
        session.Events.Emit(new UITargetStateChangedEvent(customer.Node, true, icon, false, ShowShelf));
        session.Events.Emit(new GuestWishEvent(true, wished, shelf, customer));

        await Wait.Until(() => holder.CurrentBoxesCount > 0, this);
        shelf.InteractionHandler.Node.SetActive(false);
        TargetShelf = null;
        session.Events.Emit(new GuestWishEvent(false, wished, null, customer));

        // Keeps the bubble and the holder on the guest for another 0.4 seconds after the delivery.
        await Wait.Seconds(RewardDelay, this);
        bubble.Deinitialize(bubble.Node.Destroy);
        holder.Node.Destroy();
        customer.SetWaving(false);
        session.Events.Emit(new UITargetStateChangedEvent(customer.Node, false));
    }

    private void ShowShelf()
    {
        // The guest's UI target outlives the delivery by RewardDelay, while TargetShelf is already
        // null, so a call in between does nothing.
        if (TargetShelf is not null)
        {
            session.Events.Emit(new SimpleShowEvent(0, TargetShelf.InteractionHandler.Node, null, false, true));
        }
    }

    private void Reward(Customer customer)
    {
        var data = session.GameData;
        var balance = data.currentRemoteData;
        session.Hotel.DropFixedMoney(
            data.GetGuestReward(), customer.TipsPoint, MoneySourceTarget.Guest_Wish, TipItems, TipsCollectDelay, TipsForce);
        session.CollectStars(balance.wishFullfillStarsReward, customer.Node.Position + (Vector3.UnitY * StarsHeight), Placement, 0);
        if (data.currentHotel.PrestigeLevel > 0)
        {
            var tokens = balance.wishFullfillTokensReward;
            // Read before CollectMoney, because the event carries the balance from before the
            // reward: with 10 tokens in the wallet and a reward of 3, it is sent 3 and 10.
            var before = data.wallet.GetExactValue(Currency.Token);
            session.Events.Emit(new CurrencyChangeEvent(Placement, tokens, before, Currency.Token, false));
            session.CollectMoney(new Price(Currency.Token, tokens));
        }
    }
}
