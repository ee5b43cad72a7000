namespace Velvora.Game.Characters.Guests;

/// <summary>Creates the hotel's guests, routes them through its services after their stay, and sees them out.</summary>
public sealed class CustomersController : Component
{
    /// <summary>The asset keys of the ordinary guests.</summary>
    public required IReadOnlyList<string> customerReferences;

    /// <summary>The asset key of the VIP guest, in a hotel that is visited by one.</summary>
    public string? vipSkin;

    private static readonly CustomerDuty[] Services = [.. Enum.GetValues<CustomerDuty>().Where(duty => duty > CustomerDuty.RoomRent)];

    // Kept for the shuffle of each new guest's duties.
    private readonly float[] draws = new float[Services.Length];
    private readonly int[] order = new int[Services.Length];

    private readonly Dictionary<(CustomerDuty Duty, Hallway? Hallway), IGuestService> services = [];
    private readonly Dictionary<Customer, Hallway?> hallwayByCustomer = [];
    private readonly List<Template> customersTemplates = [];
    private Deck<Template>? looks;
    private FrameTask? templatesLoad;
    private Template? vipCustomerTemplate;
    private GameSession session = null!;

    /// <summary>A facility that a guest means to visit.</summary>
    public enum CustomerDuty
    {
        None = 0,
        RoomRent = 1,
        Toilet = 2,
        Restaurant = 3,
        Vending = 4,
        Pool = 5,
        Fireplace = 6,
        Coffee = 7,
        Cauldron = 8,
        Smoothie = 9,
        Blaster = 10,
    }

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += Events_Listener;
    }

    public void Deinitialize() => session?.Events.Listener -= Events_Listener;

    /// <summary>Names the facility that serves a duty, for the guests of one hallway or of all. The first one named holds.</summary>
    public void AddService(CustomerDuty duty, IGuestService service, Hallway? hallway = null) => services.TryAdd((duty, hallway), service);

    public async FrameTask<Customer> CreateCustomer(Node parent, Vector3 position, bool fillDuties)
    {
        await (templatesLoad ??= LoadTemplates());
        looks ??= new Deck<Template>(customersTemplates);
        var customer = Spawn(looks.Draw(), parent, position);
        if (fillDuties)
        {
            customer.CustomerDutySequecne = ShuffledServices();
        }

        return customer;
    }

    public async FrameTask<Customer> CreateVipCustomer(Node parent, Vector3 position)
    {
        vipCustomerTemplate ??= await Asset.Load<Template>(vipSkin ?? throw new InvalidOperationException("The hotel has no VIP."), this);
        return Spawn(vipCustomerTemplate, parent, position);
    }

    /// <summary>Sends a guest to the next service that it wants and can have, else out. The finished duty has no say in it.</summary>
    public void ReleaseCustomerFromDuty(Customer customer, CustomerDuty lastDuty)
    {
        var duties = customer.CustomerDutySequecne;
        while (!customer.IsVip && duties is [var duty, ..])
        {
            duties.RemoveAt(0);
            var service = services.GetValueOrDefault((duty, GetHallwayForCustomer(customer))) ?? services.GetValueOrDefault((duty, null));
            if (service is { CanSendCustomer: true } && ShouldSendCustomerToDuty(duty))
            {
                service.SendCustomer(customer);
                return;
            }
        }

        ReleaseCustomer(customer);
    }

    public void ReleaseCustomer(Customer customer)
    {
        hallwayByCustomer.Remove(customer);
        SeeOut(customer).Forget();
    }

    public bool ShouldSendCustomerToDuty(CustomerDuty type)
    {
        var balance = session.GameData.currentRemoteData;
        return Dice.Value < type switch
        {
            CustomerDuty.Toilet => balance.customerWantToiletPossibility,
            CustomerDuty.Restaurant => balance.customerWantRestaurantPossibility,
            CustomerDuty.Pool => balance.customerWantPoolPossibility,
            CustomerDuty.Fireplace => balance.customerWantFireplacePossibility,
            CustomerDuty.Vending or CustomerDuty.Coffee or CustomerDuty.Cauldron or CustomerDuty.Smoothie or CustomerDuty.Blaster =>
                balance.customerWantVendingPossibility,
            _ => 0,
        };
    }

    public Hallway? GetHallwayForCustomer(Customer customer) => hallwayByCustomer.GetValueOrDefault(customer);

    private async FrameTask LoadTemplates()
    {
        foreach (var load in customerReferences.Select(key => Asset.Load<Template>(key, this)).ToList())
        {
            customersTemplates.Add(await load);
        }
    }

    /// <summary>
    /// The services in the order of a die cast for each in turn, ties in their own order: as ordering them by the die does, with the
    /// same casts, but without the buffers of an ordering.
    /// </summary>
    private List<CustomerDuty> ShuffledServices()
    {
        for (var i = 0; i < Services.Length; i++)
        {
            draws[i] = Dice.Value;
            var place = i;
            for (; place > 0 && draws[order[place - 1]] > draws[i]; place--)
            {
                order[place] = order[place - 1];
            }

            order[place] = i;
        }

        var duties = new List<CustomerDuty>(Services.Length);
        foreach (var index in order)
        {
            duties.Add(Services[index]);
        }

        return duties;
    }

    private Customer Spawn(Template template, Node parent, Vector3 position)
    {
        var customer = template.Instantiate(position, Quaternion.Identity, parent).Get<Customer>();
        customer.Initialize(session);
        return customer;
    }

    private async FrameTask SeeOut(Customer customer)
    {
        await customer.GoAway(session.Hotel.MainEntrance.Position);
        customer.Node.Destroy();
    }

    private void Events_Listener(IEvent gameEvent)
    {
        if (gameEvent is ServeCustomerCompleteEvent served)
        {
            hallwayByCustomer[served.customer] = served.chosenRoom.ApartmentZone;
        }
    }
}
