/*
 * Tests the popup queue on a bare runtime that holds the interface root but no hotel. The
 * constructor registers plain templates, builds the root and records state changes in the changes
 * list. A test then shows and closes popups and calls Settled, which lets time pass and reads what
 * is open, so both the final state and the order of announcements can be checked.
 */
namespace Velvora.Tests.Game.UI;

/// <summary>Opening, queueing and closing popups.</summary>
public sealed class PopupManagerTests : IDisposable
{
    private const PopupType A = PopupType.CleanerPopup;
    private const PopupType B = PopupType.OfferPopup;
    private const PopupType C = PopupType.InAppPopup;

    private readonly BareRuntime game = new();
    private readonly PopupManager popups;
    private readonly List<(PopupType, bool)> changes = [];

    public PopupManagerTests()
    {
        // MapPopup gets no template here, and two tests rely on that: one needs it missing, the
        // other registers a broken one.
        foreach (var type in new[] { A, B, C })
        {
            AssetCatalog.Current.AddPopup(type, () => new PopupCard(default).With(new PlainPopup()));
        }

        popups = game.Root.Attach(UiRootContent.Build()).Get<UIController>().PopupManager;
        popups.OnPopupStateChanged += (type, shown) => changes.Add((type, shown));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void RequestsOpenOneAtATimeInOrderAndSinglesAreNotRepeated()
    {
        popups.Show(A, null);
        popups.Show(B, null);
        popups.Show(C, null);
        // A and B are already requested, so these two calls add nothing: three popups open in all,
        // not five.
        popups.Show(A, null, canShowMultiple: false);
        popups.Show(B, null, canShowMultiple: false);
        // Four rounds for three popups, so the last finds nothing left. The second CloseAll of a
        // round must neither announce a close twice nor drop those still queued.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(Settled().Count() <= 1);
            popups.CloseAll();
            popups.CloseAll();
        }

        Assert.Equal([(A, true), (A, false), (B, true), (B, false), (C, true), (C, false)], changes);
    }

    [Fact]
    public void TheLockHoldsBackAllButForcedRequestsAndOverlaysOpenBesideOthers()
    {
        popups.PopupCreationAllowed = false;
        popups.Show(A, null);
        popups.Show(B, null, force: true);
        popups.Show(C, null, showOverlay: true, force: true);
        Assert.Equal([B, C], Settled());

        // Closes B and C but leaves A in the queue, from where it opens once the lock is lifted.
        popups.CloseAll();
        Assert.Empty(Settled());

        popups.PopupCreationAllowed = true;
        Assert.Equal([A], Settled());
    }

    [Fact]
    public void ClosingReachesQueuedAndLoadingPopupsButNoLaterOne()
    {
        popups.Show(A, null);
        popups.Show(B, null);
        // No frame has passed since the requests, so B is still queued and A still loading. B
        // vanishes unannounced, and A is announced once each way although it is closed twice.
        popups.ClosePopup(B);
        popups.ClosePopup(A);
        popups.ClosePopup(A);
        Assert.Empty(Settled());
        Assert.Equal([(A, true), (A, false)], changes);

        // The surplus close must not linger and hit this new request.
        popups.Show(A, null);
        Assert.Equal([A], Settled());
    }

    [Fact]
    public void AMissingTemplateIsLoggedAndDoesNotStrandTheQueue()
    {
        popups.Show(A, null);
        popups.Show(PopupType.MapPopup, null);
        popups.Show(B, null);
        popups.ClosePopup(A);
        Assert.Equal([B], Settled());
        Assert.Contains("Missing popup of type MapPopup", Assert.Single(game.Log.Errors));
        game.Log.Errors.Clear();
    }

    [Fact]
    public void ATemplateThatThrowsIsLoggedAndAnnouncedAsGoneAndTheQueueGoesOn()
    {
        AssetCatalog.Current.AddPopup(PopupType.MapPopup, () => throw new InvalidOperationException("A broken template"));
        popups.Show(PopupType.MapPopup, null);
        popups.Show(B, null);

        Assert.Equal([B], Settled());
        // The broken popup is announced as gone without having been announced as shown, so a
        // listener can meet false first.
        Assert.Equal([(PopupType.MapPopup, false), (B, true)], changes);
        Assert.Contains("A broken template", Assert.Single(game.Log.Errors));
        game.Log.Errors.Clear();
    }

    /// <summary>
    /// Time passes at the call, but the query is lazy and reads ActivePopups only when it is
    /// enumerated.
    /// </summary>
    private IEnumerable<PopupType> Settled()
    {
        game.Seconds(0.5f);
        return popups.ActivePopups.Select(popup => popup.PopupType);
    }

    /// <summary>A popup without rules of its own.</summary>
    private sealed class PlainPopup : PopupBase;
}
