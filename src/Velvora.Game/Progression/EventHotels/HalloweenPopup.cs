/*
 * Chooses the popup's text and timer from the state of the Halloween event. Initialize asks
 * SpecialHotelsService for the possible states in turn, and a running event changes to the ended
 * view through ShowEnded when its timer completes. If no state applies, only the picture is set.
 */
namespace Velvora.Game.Progression.EventHotels;

/// <summary>Tells how the Halloween event stands: not on, announced, running or over.</summary>
public sealed class HalloweenPopup : PopupBase
{
    private const HotelId EventHotel = HotelId.Hotel_Halloween;

    public required UiImage picture;
    public required LocalizedText status;
    public required UIEventTimer timer;
    public required List<UiButton> closeButtons;

    public override void Initialize(PopupData data)
    {
        var info = GameSession.Current.GameData.specialHotels.GetInfo(EventHotel)!;
        picture.Load(info.uiIcon);
        // Asked first, because an event whose end is pending also counts as in progress.
        if (SpecialHotelsService.IsHotelEndingPending(EventHotel))
        {
            ShowEnded();
        }
        else if (SpecialHotelsService.IsHotelInProgress(EventHotel))
        {
            status.SetKey("event_popup_running");
            timer.Node.SetActive(true);
            // Connected before the timer's Initialize, so that a timer which completes at once
            // still reaches ShowEnded.
            timer.onTimerCompleted += ShowEnded;
            timer.Initialize(ServiceLocator<SpecialHotelsService>.Get().GetActiveHotelTimeLeft);
        }
        else if (SpecialHotelsService.IsSpecialHotelUnlockedRemotely(EventHotel) && !SpecialHotelsService.WasHotelStarted(EventHotel))
        {
            status.SetValue("event_popup_announced", [info.timeActive]);
        }
    }

    protected override void OnCreate() => closeButtons.ForEach(button => button.OnClick += Close);

    private void ShowEnded()
    {
        status.SetValue(LocalizationKeys.halloween_popup_time_out);
        timer.Node.SetActive(false);
    }
}
