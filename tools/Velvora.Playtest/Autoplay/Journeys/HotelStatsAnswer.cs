/*
 * Lists the buttons of the two hotel popups in the order in which PopupPrompt tries them; it stops
 * at the first that takes the click, so the way out comes last.
 */
namespace Velvora.Playtest.Autoplay.Journeys;

/// <summary>On an island's popup: buys the income upgrades, collects, and enters or restarts the hotel as planned.</summary>
internal sealed class HotelStatsAnswer : IPopupAnswer
{
    public IEnumerable<UiButton> Choices(PopupBase popup, Situation now) => popup switch
    {
        HotelStatsPopup stats =>
        [
            .. stats.Node.FindAllBelow<IncomeUpgradeCell>().Select(cell => cell.button),
            .. now.TakesAds ? [stats.collectButton.Button] : Array.Empty<UiButton>(),
            WayOut(stats, now),
        ],
        HotelPrestigePopup question => [Itinerary.IsPrestigeDue(now) ? question.yes : question.no],
        _ => [],
    };

    /// <summary>
    /// Destination also names the hotel of a prestige that is due, so the hotel is compared first:
    /// only its own popup may go on to the prestige button.
    /// </summary>
    private static UiButton WayOut(HotelStatsPopup stats, Situation now) =>
        Itinerary.Destination(now) != stats.Hotel ? stats.closeButton
        : Itinerary.IsPrestigeDue(now) ? stats.prestige.prestigeButton
        : stats.useHotelButton;
}
