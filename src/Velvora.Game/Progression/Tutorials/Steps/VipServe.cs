/*
 * Forces the VIP in on Enter and then reacts to its state changes. On Come, FollowIn takes the
 * camera, bans popups and lowers the music; on Wait, arrows mark the VIP and the screen is given
 * back after a delay. The step finishes when the player approaches the VIP or when it leaves for
 * its room or goes away. hasTakenScreen makes GiveScreenBack harmless to call twice, once from the
 * delay and once from Exit.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Sends the first VIP, follows it in with the camera, and points at it while it waits.</summary>
public sealed class VipServe : HotelTutorialState
{
    private const float FollowDelay = 0.5f;
    private const float HushDelay = 0.3f;
    private const float HushedMusic = 0.2f;
    private const float ReturnDelay = 0.8f;

    private bool hasTakenScreen;

    private VipCustomerController Vips => Session.Hotel.OffersController.VipController;

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        if (data.isFinished || IsFinished())
        {
            return;
        }

        Vips.OnVipConditionFulfilled += SendTriggered;
        // The condition may have been fulfilled before the subscription, so it is checked once
        // directly.
        if (CanLaunch())
        {
            SendTriggered();
        }
    }

    public override void Deinitialize(bool completed) => Vips.OnVipConditionFulfilled -= SendTriggered;

    public override bool CanLaunch() => Vips.CanShowVip;

    public override bool IsFinished() => VipCustomerController.WasVipLaunched;

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        Vips.ForceSendVip();
    }

    public override void Exit()
    {
        base.Exit();
        GiveScreenBack();
    }

    protected override void OnGameEvent(IEvent record)
    {
        switch (record)
        {
            case OnVipCustomerStateChanged { newState: VipCustomerController.VipClientState.Come, customer: { } vip }:
                FollowIn(vip).Forget();
                break;
            case OnVipCustomerStateChanged { newState: VipCustomerController.VipClientState.Wait, customer: { } vip }:
                // IsFinished reads this static flag. It is set here only when the VIP has arrived
                // and waits, not when it is sent.
                VipCustomerController.WasVipLaunched = true;
                SendMainPartCompleted();
                RootsHelper.SetArrows(true, vip.Node.Position.Flat(), true);
                Tween.After(ReturnDelay, Run, GiveScreenBack);
                break;
            case OnVipCustomerStateChanged
            {
                newState: VipCustomerController.VipClientState.GoToRoom or VipCustomerController.VipClientState.GoAway,
            }:
            case PlayerApproachedVipEvent:
                SendFinished();
                break;
        }
    }

    private static void SetMusicLevel(float level) => ServiceLocator<SoundService>.Get().UpdateCategotyLevel(SoundCategory.Music, level);

    private async FrameTask FollowIn(VipCustomer vip)
    {
        await Wait.Seconds(FollowDelay, Run);
        // The flag is set before anything is changed, so that an Exit from here on undoes it all.
        // An Exit during the first half second finds nothing to undo.
        hasTakenScreen = true;
        Popups.PopupCreationAllowed = false;
        Popups.CloseAll();
        ServiceLocator<SoundService>.Get().Play(SoundType.appear_vip_guest);
        RootsHelper.Follow(vip.Node, useDefaultCamera: false);
        await Wait.Seconds(HushDelay, Run);
        // The music drops to a fifth 0.5 + 0.3 = 0.8 seconds after the VIP comes, and
        // GiveScreenBack returns it to 1.
        SetMusicLevel(HushedMusic);
    }

    private void GiveScreenBack()
    {
        if (hasTakenScreen)
        {
            hasTakenScreen = false;
            SetMusicLevel(1);
            RootsHelper.ToMainCamera();
            AllowPopups();
        }
    }
}
