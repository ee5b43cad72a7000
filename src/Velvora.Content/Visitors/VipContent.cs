/*
 * Registers the template of the VIP guest and builds it from one fixed look. Vip puts together the
 * figure, a looping glint effect, the animator and the walking movement, then hands them to a
 * VipCustomer along with its zone and sign. The animator has to exist first, since both the
 * movement and the customer take it.
 */
namespace Velvora.Content.Visitors;

/// <summary>The VIP guest: a film star in satin and fur, with a ring to stand in and a sign over its head.</summary>
internal sealed class VipContent : IContentModule
{
    public const string Key = "Guests/Vip";

    private const int Gold = 0xFFC526;
    private const int Satin = 0xE3268A;
    private const float Scale = 1.15f;

    private static readonly FigureLook Look = new()
    {
        Skin = SkinTones.Fair,
        Hair = 0xFFE08A,
        HairStyle = HairStyle.Long,
        Top = Satin,
        Bottom = Satin,
        Legwear = Legwear.Skirt,
        Sleeves = Color.White,
        Gloves = Color.White,
        Shoes = Gold,
        OnHead = Headwear.Crown(Gold) + Headwear.Sunglasses(0x2A1F45),
        OnTorso = Clothing.Cape(Satin) + Clothing.Belt(Gold) + FurStole,
        Luggage = HandProps.Suitcase(Gold),
    };

    /// <summary>
    /// Bakes the bare figure in the same look as the guest, without ring, sign, glints or Scale.
    /// </summary>
    public static Mesh Portrait() => Figure.Create(Look, FigureControllers.Guest).Node.BakeModels();

    public void Register(AssetCatalog assets) => assets.AddTemplate(Key, Vip);

    /// <summary>
    /// Nine tufts at radius 0.23 stand 0.16 apart, less than their width of 0.22, so they merge
    /// into a closed collar.
    /// </summary>
    private static void FurStole(MeshBuilder torso) => torso.Around(9, tuft => tuft.Sphere(new(0, 0.46f, 0.23f), 0.11f, Color.White, 6));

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
