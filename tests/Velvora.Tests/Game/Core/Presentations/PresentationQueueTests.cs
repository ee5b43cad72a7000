/*
 * Tests the queue that lets presentations take the screen one after another. Request queues a
 * callback that notes its name in launched and opens the settings popup, and Tracking tells the
 * queue which popup to watch. Closing that popup ends the presentation and lets the next one
 * start. The order of names in launched is thus the order in which the queue gave out turns.
 */
namespace Velvora.Tests.Game.Core.Presentations;

/// <summary>How the things that take the screen take turns.</summary>
public sealed class PresentationQueueTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial();
    private readonly List<string> launched = [];

    private static PopupManager Popups => UIController.Instance.PopupManager;

    /// <summary>
    /// Built anew on each read, so it refers to the popup manager in use at that moment.
    /// </summary>
    private static OfferPopupGameEventTracker.OfferPopupGameEventTrackerData Tracking =>
        new() { popupManager = Popups, popupType = PopupType.SettingsPopup };

    private GameEventsService Queue => game.Service<GameEventsService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PresentationsWaitForPopupsAndThenRunOneAtATimeByPriority()
    {
        // Lets the events of the game's start run out first, so that they do not mix with the
        // requests below.
        game.Until(() => Time.Elapsed > 5 && !Queue.IsBusy);
        // This popup belongs to no request, yet it must hold all of them back.
        OpenPopup();
        Request(GameEventType.DayResultsShow, "day");
        Request(GameEventType.OfferPopup, "first offer");
        Request(GameEventType.OfferPopup, "withdrawn");
        Request(GameEventType.OfferPopup, "second offer");
        Request(GameEventType.StarsPopupShow, "stars");
        Queue.StopEventTypeByTarget(GameEventType.OfferPopup, "withdrawn");

        // Round 0 finds nothing launched because of the popup opened above. Each closing then
        // frees one turn, so rounds 1 to 4 find one launch more each time, and the withdrawn offer
        // never counts.
        for (var count = 0; count <= 4; count++)
        {
            game.Seconds(1.5f);
            Assert.Equal(count, launched.Count);
            Popups.CloseAll();
        }

        // Stars come before offers and offers before the day's results, although the day was
        // requested first. Requests of the same type keep their order.
        Assert.Equal(["stars", "first offer", "second offer", "day"], launched);
    }

    [Fact]
    public void ClosingTheHotelEndsTheRunningPresentationAndDropsTheRest()
    {
        var ended = new List<GameEventType>();
        Request(GameEventType.OfferPopup, "running");
        Request(GameEventType.DayResultsShow, "waiting");
        game.Until(() => launched.Count == 1);
        // Added after the first launch, and it keeps only the types whose state changes to not
        // started, so ended[0] is the presentation that was running.
        Queue.OnGameEventStateChanged += (type, started) => ended.AddRange(started ? [] : [type]);

        game.LoadHotel(HotelId.Hotel_1);
        // With the popups closed nothing blocks the queue, so a request that had survived the
        // loading would launch in the next seconds.
        Popups.CloseAll();
        game.Seconds(3);

        Assert.Equal(GameEventType.OfferPopup, ended[0]);
        Assert.Equal(["running"], launched);
    }

    [Fact]
    public void APresentationWhosePopupCannotBeBuiltEndsAndTheNextOneRuns()
    {
        game.Until(() => Time.Elapsed > 5 && !Queue.IsBusy);
        // The exception is thrown when the popup is built, after Request has noted the name. Both
        // names therefore appear although no popup does, and the queue must move on without one to
        // close.
        var broken = new Template(() => throw new InvalidOperationException("A broken template"));
        AssetCatalog.Current.Replace(PopupManager.KeyOf(PopupType.SettingsPopup), broken);
        Request(GameEventType.OfferPopup, "first");
        Request(GameEventType.OfferPopup, "second");

        game.Seconds(3);

        Assert.Equal(["first", "second"], launched);
        Assert.False(Queue.IsBusy);
        Assert.All(game.Log.Errors, error => Assert.Contains("A broken template", error));
        game.Log.Errors.Clear();
    }

    [Fact]
    public void ARequestIsWithdrawnByATargetThatEqualsItsOwn()
    {
        game.Until(() => Time.Elapsed > 5 && !Queue.IsBusy);
        Queue.TryShowEvent(GameEventType.OfferPopup, new Requester("offer"), () => launched.Add("offer"), Tracking);
        // A second record with the same name is another object but equal to the first, so the
        // match must use Equals and not the reference.
        Queue.StopEventTypeByTarget(GameEventType.OfferPopup, new Requester("offer"));

        game.Seconds(2);

        Assert.Empty(launched);
    }

    private static void OpenPopup() =>
        Popups.Show(PopupType.SettingsPopup, popup => popup.Initialize(new PopupBase.PopupData()), false, true, false);

    /// <summary>
    /// The name serves both as the entry in launched and as the target by which a request can be
    /// withdrawn.
    /// </summary>
    private void Request(GameEventType type, string name) => Queue.TryShowEvent(
        type,
        name,
        () =>
        {
            launched.Add(name);
            OpenPopup();
        },
        Tracking);

    /// <summary>A requester that is known by its name, as records are.</summary>
    private sealed record Requester(string Name);
}
