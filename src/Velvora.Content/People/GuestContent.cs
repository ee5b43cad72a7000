namespace Velvora.Content.People;

/// <summary>The guests, and the pool that a hotel draws them from.</summary>
public sealed class GuestContent : IContentModule
{
    private static readonly string[] TravellerKeys = [.. GuestLooks.Travellers.Select((_, index) => $"Guests/Traveller{index + 1}")];

    public void Register(AssetCatalog assets)
    {
        foreach (var (key, look) in TravellerKeys.Zip(GuestLooks.Travellers))
        {
            assets.AddTemplate(key, () => Guest(look));
        }
    }

    public static CustomersController Pool(Node hotel) =>
        hotel.Add(new CustomersController { customerReferences = TravellerKeys, vipSkin = VipContent.Key });

    private static Node Guest(FigureLook look)
    {
        var guest = new Node("Guest");
        var figure = Figure.Create(look, FigureControllers.Guest);
        guest.Attach(figure.Node);
        figure.Hand.Child(Customer.HandHolderName).Child("Grip");
        var animator = guest.Add(new CustomerAnimator { Anim = figure.Animator });
        guest.Add(new Customer { anim = animator, Movement = Walkers.AddMovement(guest, animator) });
        return guest;
    }
}
