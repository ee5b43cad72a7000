/*
 * Stages two design shops and two staff popups, each on a chosen tab. Shop opens its popup by
 * moving the player to the matching stand, while Staff shows its popup directly. Both hand out
 * 1000 dollars first, and both take the first active popup to be theirs, so no other may be open
 * before it.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The design shops as their stands open them, and the staff popups, which nothing in the game opens.</summary>
internal sealed class DesignsPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new($"popup-{PopupType.CustomizeHotelPopup}", studio => Shop(studio, PopupType.CustomizeHotelPopup, page: 0)),
        new($"popup-{PopupType.CustomizeRoomPopup}", studio => Shop(studio, PopupType.CustomizeRoomPopup, page: 2)),
        new($"popup-{PopupType.CleanerPopup}", studio => Staff(studio, PopupType.CleanerPopup, page: 1)),
        new($"popup-{PopupType.ConsiergePopup}", studio => Staff(studio, PopupType.ConsiergePopup, page: 0)),
    ];

    /// <summary>
    /// Builds a new list at each read, so the wait in Shop sees the popup once it appears.
    /// </summary>
    private static List<PopupBase> Open => [.. Popups.ActivePopups];

    private static void Shop(Studio studio, PopupType type, int page)
    {
        var hotel = studio.Enter();
        Give(Currency.Dollar, 1000);
        hotel.Customizator.ApplyCustomizationByLevel(5);
        // First throws when no stand opens this type, and the picture is then reported as failed.
        Player.Position = hotel.Node.FindAllBelow<StendZone>().First(zone => zone.popupType == type).Node.Position;
        studio.Until(() => Open.Count > 0);
        var tabs = ((CustomizePopup)Open[0]).tabs;
        // Pages count from 0, so page 2 is the third tab. ActiveTab is read only after the switch,
        // because the items wanted are those of the new tab.
        tabs.SetActiveTab(tabs.data[page]);
        var shown = (CustomizeTabContent)tabs.ActiveTab!;

        // Tried as the player tries it: by pressing the design's picture.
        ((IPointerHandler)shown.Items.First(item => item.Id == 2).example.button).OnPointerClick();
        studio.Seconds(2);
    }

    private static void Staff(Studio studio, PopupType type, int page)
    {
        studio.Enter();
        Give(Currency.Dollar, 1000);
        Popups.Show(type, popup => popup.Initialize(new PopupBase.PopupData()));
        studio.Seconds(1);
        var tabs = ((StaffUpgradePopup)Open[0]).tabs;
        tabs.SetActiveTab(tabs.data[page]);
        studio.Seconds(1);
    }
}
