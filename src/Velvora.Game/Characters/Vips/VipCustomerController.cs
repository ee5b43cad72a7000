/*
 * Runs one visit at a time as a state machine. While the state is None, Update counts up to
 * VipComeDelay and starts Arrive, which creates the guest, walks it to vipComePoint and enters
 * Wait. There CountStayDown lets the guest go when its time runs out, unless the callback given to
 * the guest has started Stay, the night and the walk out. Both ways end in Release, which returns
 * the state to None. Initialize has to come first, as it sets the session that the visit reads.
 */
namespace Velvora.Game.Characters.Vips;

/// <summary>The visits of the VIP: it comes, waits a while for the player, and either stays the night or leaves.</summary>
public sealed class VipCustomerController : Component
{
    private const string WasLaunchedKey = "WasVipLaunched";

    public ICondition? vipUnlockCondition;
    public required Node vipComePoint;

    /// <summary>Where it stops throwing tips on its way out.</summary>
    public required Node exitPoint;

    /// <summary>Where it heads while no room is to be had.</summary>
    public required Node temporaryTargetPoint;

    private readonly FeatureGate gate = new();
    private readonly State<VipClientState> state = new();
    private readonly CountdownSound sound = new();
    private GameSession session = null!;
    private bool wasTutorialCompleted;
    /// <summary>
    /// Seconds counted towards the next visit, in None only. Gate_OnOpened fills it up, so the
    /// first visit need not wait for the delay.
    /// </summary>
    private float currentVipComeTimer;
    private float stayLeft;

    public event Action? OnVipConditionFulfilled;

    /// <summary>The stages of a visit. The night is part of GoToRoom, so Sleep is never entered.</summary>
    public enum VipClientState
    {
        None = 0,
        Create = 1,
        Come = 2,
        Wait = 3,
        GoToRoom = 4,
        Sleep = 5,
        GoAway = 6,
    }

    public static bool WasVipLaunched
    {
        get => Prefs.GetBool(WasLaunchedKey);
        set => Prefs.SetBool(WasLaunchedKey, value);
    }

    public bool CanShowVip => gate.IsOpen;

    public VipClientState CurrentVipState => state.currentState;

    public VipCustomer? Vip { get; private set; }

    private static ScreenManager Screens => UIController.Instance.ScreenManager;

    private IngameOfferData Balance => session.GameData.ingameOfferData;

    public void Initialize(GameSession gameSession)
    {
        if (MirvexSdk.GameConfig.isVipEnabled == 0)
        {
            return;
        }

        session = gameSession;
        Screens.OnScreenStateChanged += Screens_OnScreenStateChanged;
        // Vip is read when the handler runs, not when it is attached, so the order of SetState and
        // changes to Vip matters.
        state.OnChangeState += (previous, current) => session.Events.Emit(new OnVipCustomerStateChanged(Vip, previous, current));

        // The tutorial retires its step for a VIP who has been here only after the hotel is built.
        wasTutorialCompleted = WasVipLaunched
            || ServiceLocator<TutorialService>.Get().WasTutorialCompleted(TutorialService.TutorialStateNew.VipServe);
        gate.Initialize(vipUnlockCondition, session.GameData, Gate_OnOpened);
    }

    public void Deinitialize()
    {
        gate.Deinitialize();
        sound.Stop();
        // Screens goes through UIController.Instance, so the handler is taken off only while there
        // is an instance.
        if (UIController.HasInstance)
        {
            Screens.OnScreenStateChanged -= Screens_OnScreenStateChanged;
        }
    }

    /// <summary>Sends the VIP now, unless it is here already, and lets the regular visits begin.</summary>
    public void ForceSendVip()
    {
        wasTutorialCompleted = true;
        if (CurrentVipState == VipClientState.None)
        {
            Arrive().Forget();
        }
    }

    protected override void Update()
    {
        if (CurrentVipState == VipClientState.Wait)
        {
            CountStayDown();
        }
        else if (CurrentVipState == VipClientState.None && CanShowVip && wasTutorialCompleted)
        {
            currentVipComeTimer += Time.Delta;
            if (currentVipComeTimer >= Balance.VipComeDelay)
            {
                Arrive().Forget();
            }
        }
    }

    private void Gate_OnOpened()
    {
        currentVipComeTimer = Balance.VipComeDelay;
        OnVipConditionFulfilled?.Invoke();
    }

    private async FrameTask Arrive()
    {
        // Leaving None before the first await keeps Update and ForceSendVip from starting a second
        // visit while the guest is being created.
        state.SetState(VipClientState.Create);
        var hotel = session.Hotel;
        var vip = Vip = (VipCustomer)await hotel.CustomersController.CreateVipCustomer(Node, hotel.MainEntrance.Position);
        vip.Initialize(session, () => Stay(vip).Forget(), session.GameData.GetVipReward(), Balance.TipsThrowRate);
        state.SetState(VipClientState.Come);
        await vip.SetDestination(vipComePoint.Position, vipComePoint.Forward);
        // Set before SetWaiting and Wait, because the notification reads it and Update counts it
        // down from Wait on.
        stayLeft = Balance.VipStayDuration;
        SetWaiting(vip, true);
        state.SetState(VipClientState.Wait);
        Report(AnalyticsRewardOfferEvent.RewardOfferState.OfferShown);
    }

    private void CountStayDown()
    {
        // The stay stands still while an ad is current. The clamp keeps the notification's
        // fraction from going negative: 0.01 seconds less a frame of 0.02 gives 0.
        if (MirvexSdk.Ads.Current is null)
        {
            stayLeft = Math.Max(0, stayLeft - Time.Delta);
        }

        sound.Follow(stayLeft);
        if (stayLeft > 0)
        {
            return;
        }

        sound.Stop();
        // With the popup open the guest stays in Wait at 0 seconds, and this test runs again each
        // frame until the popup closes or Stay changes the state.
        if (Vip is { IsPopupActivated: false } vip)
        {
            SetWaiting(vip, false);
            state.SetState(VipClientState.GoAway);
            Release(vip);
        }
    }

    private async FrameTask Stay(VipCustomer vip)
    {
        SetWaiting(vip, false);
        state.SetState(VipClientState.GoToRoom);
        Report(AnalyticsRewardOfferEvent.RewardOfferState.OfferGet);
        // Not awaited, so the guest can set off while SendVipCustomer is under way.
        vip.Movement.SetDestination(temporaryTargetPoint.Position);
        await session.Hotel.Reception!.SendVipCustomer(vip, null);

        state.SetState(VipClientState.GoAway);
        vip.SetMoneyThrowState(true);
        await vip.SetDestination(exitPoint.Position, exitPoint.Forward);
        vip.SetMoneyThrowState(false);
        Release(vip);
    }

    private void Release(VipCustomer vip)
    {
        session.Hotel.CustomersController.ReleaseCustomerFromDuty(vip, CustomersController.CustomerDuty.RoomRent);
        currentVipComeTimer = 0;
        // Vip is cleared only after the state change, so that an event raised by SetState still
        // carries the guest that left.
        state.SetState(VipClientState.None);
        Vip = null;
    }

    private void SetWaiting(VipCustomer vip, bool isWaiting)
    {
        sound.Stop();
        vip.ChangeActiveZoneVisibility(isWaiting);
        vip.SetWaving(isWaiting);
        SetNotification(isWaiting);
    }

    /// <summary>
    /// Does nothing unless the HUD is the active screen; Screens_OnScreenStateChanged shows the
    /// notification again when the HUD returns during Wait. The values are passed as functions, so
    /// each call reads the current stayLeft: 15 of 60 seconds give 0.25.
    /// </summary>
    private void SetNotification(bool isShown) => (Screens.ActiveScreen as HudScreen)?.UpdateNotificationState(
        HudScreen.NotificationType.Vip,
        () => stayLeft / Balance.VipStayDuration,
        () => ClockText.Of(stayLeft),
        () => session.Events.Emit(new SimpleShowEvent(0, vipComePoint, null, false, false)),
        isShown);

    private void Report(AnalyticsRewardOfferEvent.RewardOfferState offerState) =>
        session.Events.Emit(new AnalyticsRewardOfferEvent(Ads.AD_REWARDED_VIP_CUSTOMER, offerState, 0));

    private void Screens_OnScreenStateChanged(ScreenType screen, bool isShown)
    {
        if (screen == ScreenType.Hud && isShown && CurrentVipState == VipClientState.Wait)
        {
            SetNotification(true);
        }
    }
}
