/*
 * Limits its steps to Hotel_1 and gives them two shared cues: arrows with a bouncing reception
 * zone, and a short camera visit.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>A step of the first minutes, which has nothing to teach in any later hotel.</summary>
public abstract class FirstHotelStep : HotelTutorialState
{
    protected const float ShowSeconds = 2f;

    public override bool CanLaunch() => Session.Hotel.Id == HotelId.Hotel_1;

    /// <summary>
    /// Elsewhere the step counts as finished, not just as unable to launch.
    /// </summary>
    public override bool IsFinished() => !CanLaunch() || MirvexSdk.GameConfig.specialOffersDebugOn == 1;

    public override void Exit()
    {
        // The base clears arrows and camera but not the bounce.
        RootsHelper.Reception.SetZoneBounce(false);
        base.Exit();
    }

    protected void PointAtReception()
    {
        RootsHelper.SetArrows(true, RootsHelper.ReceptionStartPoint.Position.Flat(), true);
        RootsHelper.Reception.SetZoneBounce(true);
    }

    protected async FrameTask Glance(Node target)
    {
        RootsHelper.Follow(target);
        // If the step exits during this wait, the base Exit returns the camera.
        await Wait.Seconds(ShowSeconds, Run);
        RootsHelper.ToMainCamera();
    }
}
