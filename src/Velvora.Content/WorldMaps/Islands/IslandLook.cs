namespace Velvora.Content.WorldMaps.Islands;

/// <summary>One hotel's island. The land is always there; the rest comes with the hotel, and is modelled from the land's top.</summary>
/// <param name="Landmarks">Things beside the hotel that appear in a puff, each about its own place.</param>
internal sealed record IslandLook(Mesh Land, Mesh Hotel, Mesh Garden, (Mesh Mesh, Vector3 At)[] Landmarks)
{
    /// <summary>Every model is turned by this, so that two faces of it show.</summary>
    public const float Yaw = 22;

    private static readonly Dictionary<HotelId, Lazy<IslandLook>> ByHotel = new()
    {
        [HotelId.Hotel_1] = new(CountryIslands.GardenInn),
        [HotelId.Hotel_2] = new(CountryIslands.SeasideResort),
        [HotelId.Hotel_3] = new(CountryIslands.SnowyLodge),
        [HotelId.Hotel_4] = new(CountryIslands.TeaGarden),
        [HotelId.Hotel_6] = new(WonderIslands.CoralDome),
        [HotelId.Hotel_Halloween] = new(WonderIslands.HauntedManor),
        [HotelId.Hotel_7] = new(WonderIslands.SpaceStation),
    };

    /// <summary>A see-through part of the hotel.</summary>
    public Mesh? Glass { get; init; }

    public static IslandLook Of(HotelId hotel) => ByHotel[hotel].Value;

    /// <summary>The whole island in one mesh, for its picture.</summary>
    public Mesh Whole()
    {
        var whole = new MeshBuilder().Add(Land);
        using var _ = whole.Push(IslandShapes.Top);
        foreach (var (mesh, at) in Landmarks)
        {
            whole.Add(mesh, at);
        }

        return whole.Add(Hotel).Add(Garden).Build();
    }
}
