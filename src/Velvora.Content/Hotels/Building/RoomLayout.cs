namespace Velvora.Content.Hotels.Building;

/// <summary>
/// Where things stand in a guest room. The places are written as the camera sees a room on a corridor's left: the door in the east
/// wall, the bed's head to the north. A mirrored room is its twin across the corridor.
/// </summary>
public sealed class RoomLayout(bool isMirrored)
{
    public const float DoorWidth = 2.5f;

    private const float DoorMiddle = -1;
    private const float HalfWidth = 3.5f;
    private const float HalfLength = 3;
    private const float SideWall = HalfWidth - Walls.Thickness;
    private const float HeadWall = HalfLength - Walls.Thickness;

    public static readonly Vector2 Size = 2 * new Vector2(HalfWidth, HalfLength);

    public static readonly Place Bed = new(-1.15f, 1.42f, 0, new(2.1f, 2.7f));
    public static readonly Place Bedside = new(-2.75f, 2.4f, 0, new(0.9f, 0.7f));
    public static readonly Place Tv = new(2.2f, 2.47f, 0, new(1.8f, 0.6f));
    public static readonly Place Sofa = new(-2.8f, -0.95f, -90, new(2, 0.9f));
    public static readonly Place Table = new(0.2f, -2.05f, 0, new(1.6f, 0.8f));
    public static readonly Place Corner = new(-2.8f, -2.38f, 0, new(0.7f, 0.7f));
    public static readonly Place Carpet = new(-0.3f, -0.75f);
    public static readonly Place Picture = new(0.6f, HeadWall - 0.02f);
    public static readonly Place Curtains = new(-SideWall, 1, -90);

    /// <summary>
    /// Clear of every solid place and of the way to each spot, since the player stands there while the furniture arrives.
    /// </summary>
    public static readonly Place PayZone = new(1.95f, 1.05f);

    /// <summary>For a room whose door faces the camera, where the door's wall would hide the price.</summary>
    public static readonly Place InnerPayZone = new(1.45f, 1.05f);

    public static readonly Place BedSpot = new(0.45f, 1.2f, -90);
    public static readonly Place SofaSpot = new(-1.65f, -0.95f);
    public static readonly Place TableSpot = new(0.8f, -0.95f);
    public static readonly Place Doormat = new(HalfWidth, DoorMiddle, 90);

    /// <summary>In the corridor, from where an upright window shows little of the room itself.</summary>
    public static readonly Place Sign = new(HalfWidth + 0.55f, 0.95f);

    /// <summary>How the frame of these places is turned in the room's own, whose entrance is to the south.</summary>
    public float FrameYaw => isMirrored ? -90 : 90;

    public float DoorOffset => isMirrored ? -DoorMiddle : DoorMiddle;

    public Vector3 Position(Place place) => new(isMirrored ? -place.X : place.X, 0, place.Z);

    public float Yaw(Place place) => isMirrored ? -place.Yaw : place.Yaw;

    public Node Mark(Node parent, string name, Place place) => parent.Child(name, Position(place), Yaw(place));

    /// <summary>
    /// Puts up one look. The pieces that a design can replace are nodes named for their <see cref="CustomizationItemType"/>.
    /// </summary>
    public Node Furnish(Node parent, RoomLook look, Scenery hotelScenery, HotelDesigns designs)
    {
        var scenery = hotelScenery.Recolored(look.Colors);
        var room = parent.Child("Look");
        var floor = Scenery.Flat(room, nameof(CustomizationItemType.Floor), scenery.Surface(look.Floor, Size));
        designs.Surface(CustomizeTargetType.Room, CustomizationItemType.Floor, floor, scenery, Size);
        Paper(room, scenery, designs, look.Wallpaper, new Place(0, HeadWall), 2 * SideWall);
        Paper(room, scenery, designs, look.Wallpaper, new Place(-SideWall, 0, -90), 2 * HeadWall);
        Paper(room, scenery, designs, look.Wallpaper, new Place(0, -HeadWall, 180), 2 * SideWall);
        (string Name, string? Prop, Place Place)[] pieces =
        [
            (nameof(CustomizationItemType.Bed), look.Bed, Bed),
            (nameof(CustomizationItemType.Sofa), look.Sofa, Sofa),
            (nameof(CustomizationItemType.TV), look.Tv, Tv),
            (nameof(CustomizationItemType.Carpet), look.Carpet, Carpet),
            (nameof(CustomizationItemType.Picture), look.Picture, Picture),
            (nameof(CustomizationItemType.Curtains), look.Curtains, Curtains),
            (nameof(Bedside), look.Bedside, Bedside),
            (nameof(Table), look.Table, Table),
            (nameof(Corner), look.Corner, Corner),
        ];
        foreach (var (name, prop, place) in pieces.Where(piece => piece.Prop != null))
        {
            var piece = room.Prop(name, scenery.MeshOf(prop!), Position(place), Yaw(place));
            if (Enum.TryParse<CustomizationItemType>(name, out var type))
            {
                designs.Prop(CustomizeTargetType.Room, type, piece, scenery, prop!);
            }
        }

        if (string.Equals(look.Tv, nameof(TableProps.FlatTelevision), StringComparison.OrdinalIgnoreCase))
        {
            Television.AddPicture(room.FindNamed(nameof(CustomizationItemType.TV))!, new Vector3(0, 1.11f, -0.04f), 1.42f);
        }
        else if (look.Tv?.EndsWith(nameof(TableProps.Fireplace), StringComparison.OrdinalIgnoreCase) == true)
        {
            var hearth = room.FindNamed(nameof(CustomizationItemType.TV))!;
            var fire = hearth.Child("Fire", new Vector3(0, 0.25f, -0.2f));
            fire.LocalScale = new Vector3(0.6f);
            hearth.Add(new Furniture { Id = look.Tv, vfxSpots = [new(fire, VfxType.VfxFireChimney)] });
        }

        return room;
    }

    /// <summary>The same places are solid in every look, because paths are only worked out anew when a room is first bought.</summary>
    public void BlockFurniture(Node parent)
    {
        foreach (var place in (Place[])[Bed, Bedside, Tv, Sofa, Table, Corner])
        {
            Scenery.Block(Mark(parent, "Solid", place), FloorArea.Around(Vector3.Zero, place.Solid));
        }
    }

    private void Paper(Node room, Scenery scenery, HotelDesigns designs, SurfaceStyle style, Place wall, float length)
    {
        const float Height = Walls.Height - Walls.SkirtingHeight - Walls.CapHeight;
        var mesh = scenery.Surface(style, new Vector2(length, Height), Walls.FaceGlow);
        var paper = Scenery.Flat(room, nameof(CustomizationItemType.Wallpaper), mesh);
        designs.Surface(CustomizeTargetType.Room, CustomizationItemType.Wallpaper, paper, scenery, new(length, Height), Walls.FaceGlow);
        paper.LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw(wall)), -MathF.PI / 2, 0);
        paper.LocalPosition = Position(wall) * 0.996f + new Vector3(0, Walls.SkirtingHeight + Height / 2, 0);
    }

    /// <summary>A place in the room, and the floor that whatever stands there blocks.</summary>
    public sealed record Place(float X, float Z, float Yaw = 0, Vector2 Solid = default);
}
