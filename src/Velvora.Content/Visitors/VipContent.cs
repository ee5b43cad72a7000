namespace Velvora.Content.Visitors;

/// <summary>The VIP guest: crowned, caped and larger than life, with a ring to stand in and a sign over its head.</summary>
internal sealed class VipContent : IContentModule
{
    public const string Key = "Guests/Vip";

    private const int Gold = 0xFFC526;
    private const int Velvet = 0x7B2FD0;
    private const float Scale = 1.15f;

    private static readonly FigureLook Look = new()
    {
        Skin = SkinTones.Tan,
        Hair = 0x2B2530,
        Top = 0xFFFDF6,
        Bottom = 0xFFFDF6,
        Shoes = Gold,
        OnHead = Headwear.Crown(Gold) + Headwear.Sunglasses(0x2A1F45),
        OnTorso = Clothing.Cape(Velvet) + Clothing.ShirtFront(Velvet) + Clothing.BowTie(Gold) + Clothing.Belt(Gold)
            + Clothing.Epaulettes(Gold),
        Luggage = HandProps.Suitcase(Gold),
    };

    public static Mesh Portrait() => Figure.Create(Look, FigureControllers.Guest).Node.BakeModels();

    public void Register(AssetCatalog assets) => assets.AddTemplate(Key, Vip);

    private static Node Vip()
    {
        var vip = new Node("Vip");
        var figure = Figure.Create(Look, FigureControllers.Guest);
        vip.Attach(figure.Node).LocalScale = new Vector3(Scale);
        vip.Child("Glints", Vector3.UnitY).Add(new ParticleEmitter { Style = ParticleStyles.Glints with { Loops = true } });
        var animator = vip.Add(new CustomerAnimator { Anim = figure.Animator });
        return vip.Add(new VipCustomer
        {
            IsVip = true,
            anim = animator,
            Movement = Walkers.AddMovement(vip, animator),
            zone = ZoneParts.Fill(vip, Vector3.Zero, null, radius: 1.3f),
            vipSign = OfferContent.Sign(vip, Icons.Crown, Tone.Blue, 3.4f),
        }).Node;
    }
}
