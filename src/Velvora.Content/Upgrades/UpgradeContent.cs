/*
 * Turns the hotels' balances into rows of room upgrades, and builds the popup in which one of them
 * is picked. Data fills the tables from the balances it is given. Register gives the catalog the
 * Chooser method itself, not a finished node, and Chooser likewise passes Cell on as a template.
 * The sizes of tray, heading and cells are worked out from the same constants, so a change to
 * CellHeight moves them together.
 */
namespace Velvora.Content.Upgrades;

/// <summary>The tables of upgrades, and the chooser of a room's look.</summary>
internal sealed class UpgradeContent : IContentModule
{
    private const float CellWidth = 324;
    private const float CellHeight = 560;
    private const float TrayCorner = 64;
    private const float PictureSize = CellWidth - 40;

    /// <summary>
    /// OptionRows pairs each room level with the next one, so the last level of a hotel gets no
    /// row. Rents of 10, 15 and 24 give two rows, with multipliers 1.5 and 1.6, and a hotel with
    /// fewer than two levels gives none.
    /// </summary>
    public static RoomUpgradeData Data(IEnumerable<RemoteData> balances) => new()
    {
        roomUpgradeOptions = [.. balances.SelectMany(OptionRows)],
        zonesIcons = ZoneCaptions.Rows,
        zoneUnlockIcon = $"Icons/{nameof(Icons.Zone)}",
        upgradeOfferCondition = new HotelLevelReachedTracker.HotelLevelReachedConditionInfo { hotel = HotelId.Hotel_1, level = 2 },
    };

    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.SeveralOptionsPopup, Chooser);

    // The multiplier on the cells is the true rise of the rent.
    private static IEnumerable<RoomUpgradeData.OptionsByLevel> OptionRows(RemoteData hotel) =>
        hotel.roomIncomeData.Zip(hotel.roomIncomeData.Skip(1), (room, next) => new RoomUpgradeData.OptionsByLevel(
            hotel.Id,
            room.level,
            MathF.Round(next.rentPrice.value / room.rentPrice.value, 1),
            RoomOptionContent.Options(hotel.Id, room.level)));

    private static Node Chooser()
    {
        var root = UiBasics.Sheet(nameof(SeveralOptionsPopup));
        root.Image(null, At.Fill()).BlocksPointer = true;

        // The tray reaches past the lower edge, so that only its upper corners show round.
        root.Shape(UiColors.Dimmer.WithAlpha(0.86f), At.Bottom(-TrayCorner, 1080, CellHeight + 260 + TrayCorner), TrayCorner);
        // The cells end at 56 + 560 = 616, the heading spans 640 to 810, and the tray shows up to
        // 820, so a taller heading needs a taller tray.
        var heading = root.Area(At.Bottom(CellHeight + 80, 760, 170));
        heading.Caption(LocalizationKeys.room_upgrade_popup_header, At.Top(12, 700, 90), TextSize.Title);
        var level = heading.Caption(LocalizationKeys.ui_level, At.Bottom(14, 700, 60));
        level.Color = Tone.Gold.Face;
        root.Add(new SeveralOptionsPopup
        {
            levelNumber = level,
            cellsRoot = root.Row(At.Bottom(56, 1060, CellHeight), 26),
            cellPrefab = new Template(Cell),
        });
        return root;
    }

    private static Node Cell()
    {
        var cell = UiBasics.Widget(nameof(PopupOptionCell), At.Size(CellWidth, CellHeight));
        // Added before the card and 16 larger on each side, so that only a rim of it shows around
        // the card.
        var selection = cell.Shape(Color.White, At.Fill(-16), 56);
        cell.Shape(UiColors.Card, At.Fill(), 40);
        var ground = cell.Shape(UiColors.Well, At.Top(20, PictureSize, PictureSize), 28);
        var picture = ground.Node.Image(null, At.Fill(2));
        var lens = ground.Node.Shape(Color.White, At.BottomRight(6, 6, 64, 64));
        lens.Node.Image(Icons.Magnifier, At.Fill(10));

        // The two pills and their gap fill the picture's width exactly: 122 + 8 + 154 = 284.
        var gains = cell.Row(At.Top(PictureSize + 34, PictureSize, 76), 8);
        var stars = gains.Shape(UiColors.Well, At.Size(122, 76), 24);
        var money = gains.Shape(UiColors.Well, At.Size(154, 76), 24);
        // Both buttons get this one place, so they cover each other when both are shown.
        var action = At.Bottom(22, PictureSize, 126);
        var (plain, rewarded) = (Tone.Teal.Lip, Tone.Blue.Lip);
        cell.Add(new PopupOptionCell
        {
            icon = picture,
            selectedRoot = selection.Node,
            selectionImage = selection,
            imageButton = ground.Node.Pressable(),
            starsCount = Gain(stars.Node, Icons.Star),
            moneyCount = Gain(money.Node, Icons.Dollar),
            okButton = cell.Button(Tone.Green, action, LocalizationKeys.button_get).As(new SimpleButton()),
            rwButton = cell.Rewarded(action),
            tintedParts = [(ground, UiColors.Well, 0xC7E8FF), (lens, plain, rewarded), (stars, plain, rewarded), (money, plain, rewarded)],
        });
        return cell;
    }

    /// <summary>
    /// The caption has no key yet; it is returned so that the PopupOptionCell can hold it and set
    /// its text.
    /// </summary>
    private static LocalizedText Gain(Node pill, Sprite icon)
    {
        pill.Image(icon, At.Left(4, 54, 54));
        return pill.Caption(default, At.Fill(56, 0, 4, 0), 40);
    }
}
