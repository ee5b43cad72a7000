using ApartmentState = Velvora.Game.Facilities.Apartments.Apartment.ApartmentState;

namespace Velvora.Game.Facilities.RestAreas;

// A guest's way through the area: the queue, the shelf, the pay point and a place.
public sealed partial class RestingRoomController
{
    /// <summary>How near to the pay point a guest pays.</summary>
    private const float Precision = 0.5f;

    public required List<Node> queuePoints;
    public required Node payPoint;
    public int maxQueue = 3;

    /// <summary>The hands in which a guest carries its item.</summary>
    public required Template holder;

    private readonly Dictionary<RestPlaceBase, Customer> customerOnSunbed = [];

    /// <summary>The hands of those who have been promised an item of the shelf.</summary>
    private readonly List<CharacterItemsHolder> customersToGetTowel = [];

    public bool CanSendCustomer => upgrader.IsUnlocked && Line.HasRoom(maxQueue);

    public IReadOnlyList<Customer> CustomersQueue => Line.Guests;

    /// <summary>No turn is awaited in line: one left over would fight the guest's turn at the shelf.</summary>
    private GuestLine Line => field ??= new(queuePoints, facesAlong: false);

    private PayPoint Till => field ??= new(payPoint, Precision, TakePayment);

    private Price Reward => new(Session.GameData.HotelsData.GetCurrencyByHotel(Session.Hotel.Id), poolUseReward);

    public void SendCustomerToPool(Customer customer)
    {
        Line.Join(customer);
        AdmitQueued();
    }

    void IGuestService.SendCustomer(Customer customer) => SendCustomerToPool(customer);

    protected override void Update() => Till.Update();

    private void AdmitQueued()
    {
        while (Line.Count > 0 && customersToGetTowel.Count < towelsShelf.CurrentBoxesCount
            && sunBeds.Find(static place => place is { Upgrader.IsUnlocked: true, CurrentState: ApartmentState.Free }) is { } free)
        {
            Visit(Line.TakeHead()!, free).Forget();
        }
    }

    private async FrameTask Visit(Customer customer, RestPlaceBase place)
    {
        var hands = GiveHands(customer);
        customersToGetTowel.Add(hands);
        customerOnSunbed[place] = customer;
        place.SetState(ApartmentState.Reserved);
        hands.OnItemsCountUpdated += _ => customer.SetHasBoxes(true);
        await customer.SetDestination(ShelfTransform.Position.Flat(), ShelfTransform.Forward);
        await Wait.Until(() => hands.CurrentBoxesCount > 0, customer);

        // Until now this guest was counted against the shelf, although its item had left it.
        customersToGetTowel.Remove(hands);
        AdmitQueued();
        Till.Expect(customer);
        await customer.SetDestination(payPoint.Position, payPoint.Forward);
        Session.Events.Emit(new ClientServedEvent(upgrader, false, Reward));
        await customer.SetDestination(place.PlayerPoint.Position, place.PlayerPoint.Forward);

        hands.Node.Destroy();
        customer.SetHasBoxes(false);
        customer.SetLayingOnSunbed(true, Kind);
        place.SetState(ApartmentState.Busy);
    }

    private void TakePayment(Customer customer) => Session.Hotel.StackMoney(moneyStack, customer.Node.Position, Reward, necessaryVisual: true);

    private CharacterItemsHolder GiveHands(Customer customer)
    {
        var hands = holder.Instantiate(customer.Node.Position, customer.Node.Rotation, customer.Node).Get<CharacterItemsHolder>();
        hands.HolderType = ItemsHolderType.Customer;
        hands.UpdateTypesToGetFrom([ItemsHolderType.Shelf]);
        hands.AdditemCondition = type => type == targetItemType && hands.CurrentBoxesCount == 0;
        hands.Initialize(Session);
        return hands;
    }

    private void ReleaseGuestOn(RestPlaceBase place)
    {
        if (customerOnSunbed.Remove(place, out var customer))
        {
            customer.SetLayingOnSunbed(false, Kind);
            Session.Hotel.CustomersController.ReleaseCustomerFromDuty(customer, CustomersController.CustomerDuty.Pool);
        }
    }
}
