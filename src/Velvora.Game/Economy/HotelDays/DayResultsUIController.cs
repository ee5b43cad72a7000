/*
 * Restarts the circular timer whenever the controller begins a day; Initialize ties it to a
 * controller and Deinitialize unties it.
 */
namespace Velvora.Game.Economy.HotelDays;

/// <summary>The HUD's countdown of the hotel day.</summary>
public sealed class DayResultsUIController : Component
{
    public required UICircleTimer timer;

    private DayResultsController dayResultsController = null!;

    public void Initialize(DayResultsController controller)
    {
        // Lets go of an earlier controller, so that its days no longer restart the timer.
        Deinitialize();
        dayResultsController = controller;
        timer.Node.SetActive(DayResultsController.IsEnabled);
        controller.OnDayStarted += StartTimer;
        // The running day may have begun before this subscription, so its remaining time is shown
        // right away.
        StartTimer();
    }

    public void Deinitialize() => dayResultsController?.OnDayStarted -= StartTimer;

    private void StartTimer() => timer.Initialize(MathF.Ceiling(dayResultsController.ResultsShowTimer), dayResultsController.DaySeconds);
}
