/*
 * Registers the builder of the HUD screen and wires its parts together. Hud makes an empty sheet,
 * lets HudPlaces add the areas along its edges, then has each widget builder fill one area and
 * return its controller. The controllers end up as members of one HudScreen on the sheet's root
 * node.
 */
namespace Velvora.Content.Interface.Hud;

/// <summary>The screen that lies over a hotel.</summary>
internal sealed class HudContent : IContentModule
{
    public void Register(AssetCatalog assets) => assets.AddScreen(ScreenType.Hud, Hud);

    private static Node Hud()
    {
        var hud = UiBasics.Sheet("Hud");
        var places = new HudPlaces(hud);
        // The initializers run from top to bottom, so where widgets share a column, their order
        // here is the order in which they are added to it: the map before the quests, the shop
        // before the offers. Four counters take 4 * 76 + 3 * 28 = 388 of their column's 400; five
        // at once would take 492 and reach into the place of the bubbles.
        hud.Add(new HudScreen
        {
            moneyCounters =
            [
                places.Counters.Counter(Currency.Dollar, HudPlaces.Counter),
                places.Counters.Counter(Currency.SpookyDollar, HudPlaces.Counter),
                places.Counters.Counter(Currency.Gem, HudPlaces.Counter),
                places.Counters.Counter(Currency.Ticket, HudPlaces.Counter),
                places.Counters.Counter(Currency.Token, HudPlaces.Counter, disableBeforeUse: true),
            ],
            starsBar = StarsBarTemplate.AddTo(places.StarBar),
            pointer = TargetMarkers.AddTo(places.Pointers),
            timeLimitedOffersController = OfferContent.BoosterBubbles(places.Bubbles),
            transportController = RideContent.Bubble(places.Bubbles),
            mapButton = MapSigns.HudButton(places.Menus),
            settingsButton = places.Settings.IconButton(Tone.Teal, At.Size(120, 128), Icons.Cog),
            GoalButton = GuidanceWidgets.Goal(places.Goal),
            DailyQuestsButton = GuidanceWidgets.Quests(places.Menus),
            dayResultsUI = GuidanceWidgets.DayTimer(places.DayTimer),
            fingerTutorial = DragHint.AddTo(places.Hint),
            inAppsButtonsController = ShopContent.HudButtons(places.Offers),
            offerButtons = SpecialOfferContent.HudButtons(places.Offers),
            specialOffersDebug = SpecialOfferContent.DebugButtons(places.Offers),
            notificationRoot = places.Bubbles,
            notificationPrefabs = [new(HudScreen.NotificationType.Vip, new Template(VipBubble))],
            bottomCorners = [places.Menus.Add(new UiGroup()), places.Goal.Add(new UiGroup())],
            bottomCards = [PopupType.CustomizeHotelPopup, PopupType.CustomizeRoomPopup, PopupType.UpgradeoomPopup],
            popupsToHideFrom =
            [
                PopupType.SeveralOptionsPopup,
                PopupType.InAppPopup,
                PopupType.NoAdsPopup,
                PopupType.PremiumPackPopup,
                PopupType.UniversalOfferPopup,
                PopupType.SoftOfferPopup,
                PopupType.RewardClaimPopup,
                PopupType.DailyQuestsPopup,
            ],
        });
        return hud;
    }

    /// <summary>
    /// Passes the same type under which the template is listed in notificationPrefabs, so the two
    /// have to change together.
    /// </summary>
    private static Node VipBubble() => TimerBubble.New(Icons.Crown, HudScreen.NotificationType.Vip);
}
