namespace Velvora.Content.Hotels.Building;

/// <summary>
/// The options that the chooser offers for a room's levels, each pictured by the furniture of its look in the hotel's theme.
/// </summary>
public sealed class RoomOptionContent : IContentModule
{
    public const int UpgradeLevels = 2;
    public const int OptionsPerLevel = 3;

    private const int RewardedOption = 2;

    private static readonly Color Frame = 0x5CC85A;
    private static readonly Color RewardedFrame = 0x3FA9F5;

    public void Register(AssetCatalog assets)
    {
        foreach (var hotel in HotelDesign.AvailableIds)
        {
            for (var i = 0; i < UpgradeLevels * OptionsPerLevel; i++)
            {
                var (level, option) = (1 + i / OptionsPerLevel, i % OptionsPerLevel);

                // The design is read here, on the game's thread: the picture's model is built on whichever thread first paints it,
                // where no game runs to say where a hotel's files are.
                assets.Add(IconKey(hotel, level, option), () =>
                {
                    var theme = HotelDesign.Load(hotel).Theme;
                    return MeshPicture.Of(() => Vignette(theme, level, option));
                });
            }
        }
    }

    /// <summary>The options of the upgrade from a level.</summary>
    public static List<RoomUpgradeData.PopupOptionInfo> Options(HotelId hotel, int fromLevel) =>
    [
        .. Enumerable.Range(0, OptionsPerLevel).Select(option => new RoomUpgradeData.PopupOptionInfo(
            IconKey(hotel, fromLevel, option), option == RewardedOption ? RewardedFrame : Frame, option == RewardedOption)),
    ];

    private static string IconKey(HotelId hotel, int fromLevel, int option) => $"RoomOptions/{hotel}/{fromLevel}/{option}";

    private static Mesh Vignette(HotelTheme theme, int fromLevel, int option)
    {
        var look = theme.Rooms[fromLevel][option];
        var scenery = new Scenery(theme, theme.CreatePalette()).Recolored(look.Colors);
        return new MeshBuilder().At(Vector3.Zero, 180, corner => corner
            .Block(new(0, -0.16f, 0), new(3.5f, 0.15f, 3.3f), scenery.Palette.Trim)
            .Add(scenery.Surface(look.Floor, new Vector2(3.4f, 3.2f)))
            .Add(scenery.MeshOf(look.Bed), new(0.4f, 0, 0.15f))
            .Add(scenery.MeshOf(look.Bedside), new(-1.2f, 0, 1.1f))).Build();
    }
}
