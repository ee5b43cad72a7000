/*
 * Stages the game's money, the plates of its zones, and the popups and piles of cash that a player
 * meets near them. Plates lays its zones out on a bare floor with no game running. The others
 * enter a hotel and move the player to the place where the wanted thing happens, then step the
 * game for a few seconds. Conditions are changed before the player is moved, so that the game
 * reacts to the new ones.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Money, the plates of zones, their bubbles and the chooser.</summary>
internal sealed class EconomyPage : IGalleryPage
{
    private const float PlateStep = 2.4f;
    private const int PlatesInRow = 8;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("sheet-money", studio => studio.Sheet(
            Enum.GetValues<Currency>().Select(kind => ($"{kind}", MoneyModels.Of(kind))).Append(("Premium", MoneyModels.Premium)))),
        new("sheet-zones", Plates),
        new($"popup-{PopupType.ClosedZone}", StarGate),
        new($"popup-{PopupType.UnlockZoneOfferPopup}", GemOffer),
        new($"popup-{PopupType.SeveralOptionsPopup}", Chooser),
        new("stay-money", Payday),
    ];

    private static void Plates(Studio studio)
    {
        studio.Resize(1500, 1150);
        studio.AddFloor();
        var rows = AssetCatalog.Current.Get<GameData>(GameData.AssetKey).RoomUpgradeData.zonesIcons;
        // Fills rows of eight from left to right, each new row further towards -Z. Index 10 is
        // column 2 of row 1, at (4.8, 0, -2.4).
        Vector3 Place(int index) => new Vector3(index % PlatesInRow, 0, -(index / PlatesInRow)) * PlateStep;
        foreach (var (index, row) in rows.Index())
        {
            var zone = ZoneParts.PayZone(studio.Root, Place(index));
            zone.zoneIcon!.Sprite = row.icon;
            zone.zoneName!.SetValue(row.name, [2]);
            // The cube gives prices of very different lengths to try the text with: 30 at index 0,
            // 3030 at index 10.
            zone.text.SetValue((30 + (index * index * index * 3)).ToFormatNumber());
            // Plates 1, 6, 11 and so on are shown partly paid, the rest empty.
            zone.fill!.FillAmount = index % 5 == 1 ? 0.45f : 0;
        }

        // The locked plate and the fill plate take the two cells after the last icon.
        ZoneParts.Locked(studio.Root).Show(Place(rows.Count), 4, true);
        ZoneParts.Fill(studio.Root, Place(rows.Count + 1), Icons.Design).indicator.SetProgress(0.6f);
        // Spans from the first column of the last icon plates' row to the end of the first row,
        // with a margin of 1. With 20 icons that is X from -1 to 17.8 and Z from -5.8 to 1.
        studio.Frame(new Bounds(Place(rows.Count) with { X = 0 } - Vector3.One, Place(PlatesInRow - 1) + Vector3.One), pitch: 75);
        studio.Frames(2);
    }

    private static void StarGate(Studio studio)
    {
        var hotel = studio.Enter();
        Player.Position = hotel.Node.FindBelow<LockedZone>()!.Node.Position;
        studio.Seconds(2);
    }

    private static void GemOffer(Studio studio)
    {
        var hotel = studio.Enter();
        // The condition names the hotel just entered, in place of whatever the game's data asks
        // for.
        Data.RoomUpgradeData.upgradeOfferCondition =
            new HotelLevelReachedTracker.HotelLevelReachedConditionInfo { hotel = hotel.Id };
        Player.Position = hotel.UpgradableObjects.First(upgrader => upgrader.CanUpgrade).UnlockZoneRoot!.Position;
        studio.Seconds(3);
    }

    private static void Chooser(Studio studio)
    {
        var room = studio.Enter().FindUnlockedRoomOfType(UpgradeEventType.Room)!;
        Player.Position = room.UnlockZoneRoot!.Position;
        room.Upgrade(false, false);
        studio.Seconds(2);
    }

    private static void Payday(Studio studio)
    {
        var hotel = studio.Enter();
        var stack = hotel.MoneyStacks[0];
        // The player stands beside the stack, not on it, so that the pile and the dropped tips
        // both show.
        Player.Position = stack.Node.Position.Flat() + new Vector3(3, 0, -1);
        hotel.StackMoney(stack, stack.Node.Position, new Price(Currency.Dollar, 220), true);
        hotel.DropFixedMoney(new Price(Currency.Dollar, 50), Player.Position + Vector3.UnitY, MoneySourceTarget.Tips, 5, 10, -1);
        studio.Seconds(2);
    }
}
