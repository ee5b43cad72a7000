namespace Velvora.Content.People;

/// <summary>The guests, and the pool that a hotel draws them from.</summary>
public sealed class GuestContent : IContentModule
{
    public static IReadOnlyDictionary<string, IWardrobe> Wardrobes { get; } =
        ContentCatalog.Discover<IWardrobe>().ToDictionary(wardrobe => wardrobe.GetType().Name);

    public void Register(AssetCatalog assets)
    {
        foreach (var (key, look) in Wardrobes.SelectMany(wardrobe => KeysOf(wardrobe.Key).Zip(wardrobe.Value.Looks)))
        {
            assets.AddTemplate(key, () => Guest(key, look));
        }
    }

    /// <summary>
    /// The hotel's pool of guests. Their figures are built ahead on a spare core while the hotel loads: a new hotel's first guests
    /// each come in a look not seen before, and would otherwise each build a figure in the frame in which the line moves up.
    /// </summary>
    public static CustomersController Pool(Node hotel, string wardrobe)
    {
        var keys = KeysOf(wardrobe);
        Figure.BuildAhead(Wardrobes[wardrobe].Looks);
        return hotel.Add(new CustomersController { customerReferences = keys, vipSkin = VipContent.Key });
    }

    private static string[] KeysOf(string wardrobe) => Wardrobes.TryGetValue(wardrobe, out var found)
        ? [.. found.Looks.Select((_, index) => $"Guests/{wardrobe}{index + 1}")]
        : throw PlanException.Unknown("wardrobe", wardrobe, Wardrobes.Keys);

    /// <summary>A guest is named after its look, which tells one from another in a log or a test.</summary>
    private static Node Guest(string key, FigureLook look)
    {
        var guest = new Node(key);
        var (figure, wearer) = GuestFigures.Current.Dress(guest, look);
        var animator = guest.Add(new CustomerAnimator { Anim = figure.Animator });
        guest.Add(new Customer { anim = animator, Movement = Walkers.AddMovement(guest, animator) });
        guest.Add(new Passerby { Yielding = figure, Agent = guest.Get<NavAgent>() });
        guest.Add(wearer);
        return guest;
    }
}
