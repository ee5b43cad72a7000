namespace Velvora.Content.Lodging;

/// <summary>The round signs that hang by a waiting guest and over dirt, and fill while the job is done.</summary>
public sealed class ProgressSigns : IContentModule
{
    private const float CanvasSize = 128;
    private const float PopSeconds = 0.3f;

    /// <summary>From high over the first guest of a line to beside its head, where the sign hides nobody at the desk.</summary>
    private static readonly Vector3 BesideGuest = new(1.3f, -2.5f, 0);

    private static readonly Sprite Fill = Pen.Picture(100, 100, pen => pen.Ring(50, 50, 38, 12, 0x4CD137));

    private static readonly Sprite Broom = Pen.Icon(pen => pen.Turned(35, 50, 50, broom => broom
        .Box(45, 0, 10, 54, 5, 0xB5763F)
        .Shape("M37 54H63L73 93H27z", 0xFFC83D, 3)
        .Line("M42 74L40 92M58 74L60 92", 3, 0xD9961F)
        .Box(33, 48, 34, 13, 5, 0xE5484D)));

    public void Register(AssetCatalog assets)
    {
        var bell = Dial(Icons.Bell, 0xCDBFE6);
        var broom = Dial(Broom, 0xFF9440);
        assets.AddTemplate(Reception.IndicatorKey, () => Sign(bell, metres: 1.1f, BesideGuest));
        assets.AddTemplate(CleaningZone.IndicatorKey, () => Sign(broom, metres: 0.9f).Add(new DirtSignLift()).Node);
    }

    /// <summary>A sign with an icon in a ring of the given colour.</summary>
    public static Sprite Dial(Sprite icon, Color track) => Pen.Picture(100, 100, pen => pen
        .Circle(50, 50, 49, UiColors.Ink)
        .Circle(50, 50, 46, Color.White)
        .Ring(50, 50, 38, 12, track)
        .Stamp(icon, 50, 50, 54));

    /// <summary>An <see cref="Indicator"/> that faces the camera, at an offset from its node.</summary>
    public static Node Sign(Sprite dial, float metres, Vector3 offset = default)
    {
        var sign = new Node("Indicator");
        var canvas = sign.Child("Canvas", offset);
        canvas.Add(new WorldCanvas(CanvasSize, CanvasSize) { UnitsPerMetre = CanvasSize / metres, OnTop = true, KeepsInView = true });
        Layer(canvas, new UiImage { Sprite = dial });
        sign.Add(new Indicator { RadialMask = Layer(canvas, new UiImage { Sprite = Fill, FillMode = FillMode.Radial, FillAmount = 0 }) });
        canvas.Add(new PopIn(PopSeconds));
        return sign;
    }

    private static UiImage Layer(Node canvas, UiImage image)
    {
        var layer = canvas.Child("Layer");
        layer.Add(new UiRect { SizeDelta = new Vector2(CanvasSize) });
        return layer.Add(image);
    }
}
