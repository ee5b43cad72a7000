using System.Runtime.CompilerServices;

namespace Velvora.Content.Figures;

/// <summary>Builds the jointed mesh of a look.</summary>
internal static class FigureBody
{
    private const int LimbSides = 6;

    /// <summary>
    /// The detail of the copy that is drawn where a figure shows small, as all of them do in the hotel's own view. The head keeps
    /// all its sides: it is the largest part, and its roundness shows at any size.
    /// </summary>
    private const float SimplerDetail = 0.6f;

    private static readonly ConditionalWeakTable<FigureLook, Mesh> Meshes = [];

    public static Mesh MeshOf(FigureLook look) => Meshes.GetValue(look, Build);

    // A figure is always drawn opaque, so what its parts enclose of each other is left out of every copy. The copy that casts
    // its live shadow has a head as coarse as the rest and no face or eyes: the soft rim is wider than what they change of
    // the outline.
    private static Mesh Build(FigureLook look) => Build(new MeshBuilder(), look).WithoutEnclosed().Build(
        Build(new MeshBuilder { Detail = SimplerDetail }, look).WithoutEnclosed().Build(),
        Build(new MeshBuilder { Detail = SimplerDetail }, look, isCaster: true).WithoutEnclosed().Build());

    private static MeshBuilder Build(MeshBuilder body, FigureLook look, bool isCaster = false)
    {
        Hips(body.Joint(FigureJoint.Hips), look);
        Torso(body.Joint(FigureJoint.Torso), look);
        if (isCaster)
        {
            body.Joint(FigureJoint.Head).At(FigureHead.Center, head => FigureHead.Outline(head, look));
        }
        else
        {
            body.Joint(FigureJoint.Head).InFull(whole => whole.At(FigureHead.Center, head => FigureHead.Build(head, look)));
            FigureHead.Eyes(body.Joint(FigureJoint.Eyes));
        }

        Arm(body, look, FigureJoint.LeftArm, FigureJoint.LeftForearm);
        Arm(body, look, FigureJoint.RightArm, FigureJoint.RightForearm);
        Leg(body, look, FigureJoint.LeftThigh, FigureJoint.LeftShin);
        Leg(body, look, FigureJoint.RightThigh, FigureJoint.RightShin);
        look.Tool?.Invoke(body.Joint(FigureJoint.Tool));
        look.Luggage?.Invoke(body.Joint(FigureJoint.Luggage));
        return body;
    }

    private static void Hips(MeshBuilder body, FigureLook look) => body.Scaled(Clothing.TorsoShape, hips => hips.Lathe(
        default,
        look.Legwear == Legwear.Skirt
            ? [new(0, -0.2f), new(0.38f, -0.2f), new(0.27f, 0.1f)]
            : [new(0, -0.09f), new(0.23f, -0.06f), new(0.27f, 0.1f)],
        look.Bottom,
        10));

    private static void Torso(MeshBuilder body, FigureLook look)
    {
        body.Scaled(Clothing.TorsoShape, torso => torso.Lathe(
            default, [new(0.25f, 0.05f), new(0.29f, 0.07f), new(0.28f, 0.3f), new(0.24f, 0.46f), new(0.1f, 0.55f)], look.Top, 10));
        look.OnTorso?.Invoke(body);
    }

    private static void Arm(MeshBuilder body, FigureLook look, int upper, int lower)
    {
        var sleeve = look.Sleeves ?? look.Top;
        body.Joint(upper).Capsule(default, new(0, -0.17f, 0), 0.088f, sleeve, LimbSides, 0.08f)
            .Joint(lower).Tube(default, new(0, -0.15f, 0), 0.072f, look.HasShortSleeves ? look.Skin : sleeve, LimbSides)
            .Sphere(new(0, -0.19f, 0), 0.088f, look.Gloves ?? look.Skin, LimbSides);
    }

    private static void Leg(MeshBuilder body, FigureLook look, int upper, int lower) => body
        .Joint(upper).Capsule(default, new(0, -0.22f, 0), 0.11f, look.Legwear == Legwear.Skirt ? look.Skin : look.Bottom, LimbSides, 0.095f)
        .Joint(lower).Tube(default, new(0, -0.2f, 0), 0.085f, look.Legwear == Legwear.Trousers ? look.Bottom : look.Skin, LimbSides)
        .Dome(new(0, -0.28f, 0.045f), new(0.11f, 0.14f, 0.17f), look.Shoes, 8)
        .Turned(new(0, -0.28f, 0.045f), new(180, 0, 0), sole => sole.Floor(default, new(0.16f, 0.26f), look.Shoes.Darker(0.3f)));
}
