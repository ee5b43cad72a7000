namespace Velvora.Content.Zones;

/// <summary>The pictures that mark zones on the floor. Sizes are in centimetres.</summary>
internal static class ZonePlates
{
    /// <summary>The side of the square plate of a pay zone, in metres; its trigger is as large.</summary>
    public const float PlateWidth = PlateSize / 100;

    private const float PlateSize = 216;
    private const float Corner = 34;
    private const float Rim = 8;
    private const float AboveRugs = 0.06f;

    private static readonly Color Ground = 0x1F2F86;

    /// <summary>A ring round an icon; the ring can fill.</summary>
    public static Indicator Spot(Node zone, float radius, Sprite? icon)
    {
        var size = radius * 200;
        var spot = OnFloor(zone, size);
        spot.Shape(Ground.WithAlpha(0.6f), At.Fill(4));
        spot.Shape(Color.White, At.Fill(3)).Stroke = Rim + 2;
        spot.Image(icon, At.Size(size * 0.56f)).Node.SetActive(icon != null);
        var ring = spot.Shape(Tone.Green.Face, At.Fill());
        (ring.Stroke, ring.FillMode, ring.FillAmount) = (2 * Rim, FillMode.Radial, 0);
        return spot.Add(new Indicator { RadialMask = ring });
    }

    public static Node Plate(Node zone) => OnFloor(zone, PlateSize);

    /// <summary>Returns the part that fills as the zone is paid.</summary>
    public static UiImage PayGround(Node plate)
    {
        plate.Shape(Ground.WithAlpha(0.82f), At.Fill(3), Corner);
        var fill = plate.Shape(Tone.Green.Face, At.Fill(4), Corner);
        (fill.FillMode, fill.FillAmount) = (FillMode.Vertical, 0);
        plate.Shape(Color.White, At.Fill(1), Corner).Stroke = Rim;
        return fill;
    }

    public static void LockedGround(Node plate)
    {
        plate.Shape(Color.Hex(0x585A6B).WithAlpha(0.75f), At.Fill(3), Corner);
        plate.Shape(Tone.Grey.Face, At.Fill(1), Corner).Stroke = Rim;
        plate.Image(Icons.Lock, At.Top(20, 116, 116));
    }

    public static UiImage Icon(Node plate) => plate.Image(null, At.Center(0, 8, 96, 96));

    public static LocalizedText Caption(Node plate) => plate.Caption(default, At.Top(10, PlateSize - 38, 46), 36);

    /// <summary>A number after a small icon, along the lower edge.</summary>
    public static (UiImage Icon, LocalizedText Text) Amount(Node plate, Sprite unit)
    {
        var row = plate.Row(At.Bottom(12, PlateSize, 60), 4);
        var icon = row.Image(unit, At.Size(54));
        var number = row.Caption(default, At.Size(122, 62), 52);
        number.Text.FitsWidth = true;
        return (icon, number);
    }

    private static Node OnFloor(Node zone, float size)
    {
        var picture = zone.Child("Plate", new(0, AboveRugs, 0));
        picture.Add(new FloorSign());
        picture.Add(new WorldCanvas(size, size) { Facing = WorldFacing.Floor });
        return picture;
    }
}
