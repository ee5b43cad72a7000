/*
 * Wires the widgets over a hotel to its session and fades itself out while certain popups are
 * open. OnEnable hooks up the buttons and the popup manager; Initialize hands the widgets what
 * they need and starts listening for touches. OnDisable deinitializes widgets and removes
 * handlers, so the screen needs Initialize again after it has been disabled. Popup changes arrive
 * in PopupManager_OnPopupStateChanged, and timer bubbles come and go through
 * UpdateNotificationState.
 */
namespace Velvora.Game.UI.Hud;

/// <summary>The screen that lies over a loaded hotel: it wires its widgets to the session and steps back for some popups.</summary>
public sealed class HudScreen : ScreenBase
{
    private const float FingerFadeSeconds = 0.3f;
    private const float PopupFadeSeconds = 0.1f;

    public required List<MoneyCounter> moneyCounters;
    public required StarsBar starsBar;
    public required MapButton mapButton;
    public required InAppButtonsController inAppsButtonsController;
    public required List<SpecialOfferButton> offerButtons;
    public required SpecialOffersDebugUI specialOffersDebug;
    public required TargetPointingControllerUI pointer;
    public required TimeLimitedOffersUiController timeLimitedOffersController;
    public required TransportUiController transportController;
    public required UiGroup fingerTutorial;
    public required List<NotificationByType> notificationPrefabs;
    public required Node notificationRoot;
    public required UiButton settingsButton;
    public required DayResultsUIController dayResultsUI;
    public required List<PopupType> popupsToHideFrom;

    /// <summary>Popups that lie along the bottom edge, where the corner buttons would stick out from behind them.</summary>
    public required List<PopupType> bottomCards;

    public required List<UiGroup> bottomCorners;

    private readonly List<NotificationWithTimer> activeNotifications = [];
    private List<UiButton>? buttons;
    private Tween? fingerFade;
    private Tween? popupFade;

    /// <summary>The kinds of timer bubble that the HUD itself makes.</summary>
    public enum NotificationType
    {
        None = 0,
        Vip = 1,
    }

    public required GoalButton GoalButton { get; init; }

    public required DailyQuestsButton DailyQuestsButton { get; init; }

    private static PopupManager Popups => UIController.Instance.PopupManager;

    public override void Initialize(ScreenData data)
    {
        var session = ((HudScreenData)data).session;
        moneyCounters.InitializeFor(session, session.Hotel.Id);
        mapButton.Initialize(session);
        starsBar.Initialize(session);
        inAppsButtonsController.Initialize(session);
        offerButtons.ForEach(button => button.Initialize(ServiceLocator<InAppOffersService>.Get()));
        specialOffersDebug.Initialize(ServiceLocator<InAppOffersService>.Get());
        pointer.Initialize(session);
        timeLimitedOffersController.Initialize(session.Events, session.Hotel.OffersController.TimeOffersController);
        transportController.Initialize(session.Events, session.Hotel.OffersController.TransportController);
        SetFingerTutorialState(false, true);
        DailyQuestsButton.Initialize(ServiceLocator<QuestsService>.Get());
        dayResultsUI.Initialize(session.Hotel.DayResultsController);
        GoalButton.Initialize(session);
        // OnDisable removes this handler once, so Initialize may run only once between two
        // disablings; a second run would handle each touch twice.
        UIController.Instance.InputManager.onTouchDown += Input_OnTouchDown;
    }

    public void SetFingerTutorialState(bool isEnabled, bool immediate)
    {
        // An earlier hide must not finish later, since its OnComplete would switch off a finger
        // that has just been shown.
        fingerFade?.Kill();
        var finger = fingerTutorial.Node;
        if (immediate)
        {
            fingerTutorial.Alpha = isEnabled ? 1 : 0;
            finger.SetActive(isEnabled);
        }
        else if (isEnabled || finger.IsActive)
        {
            // The node has to be active while it fades and is switched off only at the end.
            // Touches that find the finger already hidden never get here, so they start no fade.
            finger.SetActive(true);
            fingerFade = fingerTutorial.TweenAlpha(isEnabled ? 1 : 0, FingerFadeSeconds).OnComplete(() => finger.SetActive(isEnabled));
        }
    }

    public void UpdateNotificationState(
        NotificationType type,
        Func<float>? getProgress,
        Func<string>? getTimeFunc,
        Action? onClick,
        bool isShowing)
    {
        if (isShowing)
        {
            // A type without an entry makes First throw. The template's own Type must match the
            // entry's, because hiding looks the bubble up by it.
            var template = notificationPrefabs.First(entry => entry.type == type).template;
            var bubble = template.Instantiate(notificationRoot).Get<NotificationWithTimer>();
            bubble.Initialize(getProgress, getTimeFunc, onClick);
            activeNotifications.Add(bubble);
        }
        else if (activeNotifications.Find(bubble => bubble.Type == type) is { } open)
        {
            // Off the list at once, though the bubble still takes time to shrink: a second hide
            // finds nothing, and a new bubble of this type isn't mistaken for the old one.
            activeNotifications.Remove(open);
            // Added before Deinitialize, so that the node is destroyed when the shrinking ends and
            // not sooner.
            open.OnDeinitialize += gone => gone.Node.Destroy();
            open.Deinitialize();
        }
    }

    protected override void OnEnable()
    {
        // Searched for once and kept, hidden buttons included; buttons added below this node later
        // are not in the list.
        buttons ??= Node.FindAllBelow<UiButton>(includeInactive: true);
        buttons.ForEach(button => button.OnClick += AnyButton_OnClick);
        settingsButton.OnClick += SettingsButton_OnClick;
        Popups.OnPopupStateChanged += PopupManager_OnPopupStateChanged;
    }

    protected override void OnDisable()
    {
        starsBar.Deinitialize();
        timeLimitedOffersController.Deinitialize();
        transportController.Deinitialize();
        inAppsButtonsController.Deinitialize();
        offerButtons.ForEach(button => button.Deinitialize());
        specialOffersDebug.Deinitialize();
        DailyQuestsButton.Deinitialize();
        dayResultsUI.Deinitialize();
        buttons?.ForEach(button => button.OnClick -= AnyButton_OnClick);
        settingsButton.OnClick -= SettingsButton_OnClick;

        // The interface may have gone first, as when the game closes.
        if (UIController.HasInstance)
        {
            Popups.OnPopupStateChanged -= PopupManager_OnPopupStateChanged;
            UIController.Instance.InputManager.onTouchDown -= Input_OnTouchDown;
        }
    }

    private static void AnyButton_OnClick() => Popups.CloseThoseGivingWay();

    private static void SettingsButton_OnClick() =>
        Popups.Show(PopupType.SettingsPopup, popup => popup.Initialize(new PopupBase.PopupData()), false, true, false);

    private void Input_OnTouchDown(Touch2DEvent touch) => SetFingerTutorialState(false, false);

    private void PopupManager_OnPopupStateChanged(PopupType type, bool isShown)
    {
        if (bottomCards.Contains(type))
        {
            // An invisible corner must stop catching taps too, or it would take those meant for
            // the card.
            bottomCorners.ForEach(corner => (corner.Alpha, corner.BlocksPointer) = (isShown ? 0 : 1, !isShown));
        }

        if (!popupsToHideFrom.Contains(type))
        {
            return;
        }

        // Counts popups still on their way as well as open ones. When one of two listed popups
        // closes, the other keeps the HUD hidden; this needs the closing popup to be out of both
        // lists by the time the event is raised.
        var others = Popups.ActivePopups.Select(popup => popup.PopupType).Concat(Popups.PopupsInProgress);
        var hides = isShown || others.Any(popupsToHideFrom.Contains);
        // Takes effect at once, while the alpha needs 0.1 seconds, so a HUD that is fading out
        // can't be clicked.
        CanvasGroup.Interactable = !hides;
        popupFade?.Kill();
        popupFade = CanvasGroup.TweenAlpha(hides ? 0 : 1, PopupFadeSeconds);
    }

    /// <summary>The hotel that the HUD is shown for.</summary>
    public sealed class HudScreenData : ScreenData
    {
        public required GameSession session;
    }

    /// <summary>The template of one kind of bubble.</summary>
    public sealed record NotificationByType(NotificationType type, Template template);
}
