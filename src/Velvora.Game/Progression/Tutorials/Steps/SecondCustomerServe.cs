/*
 * Points at the reception after a short pause and reports the main part as done, while the step
 * itself stays open until a ServeCustomerCompleteEvent arrives.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Sends the player back to the desk once more.</summary>
public sealed class SecondCustomerServe : FirstHotelStep
{
    private const float LookDelay = 0.7f;

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        ShowDesk().Forget();
    }

    protected override void OnGameEvent(IEvent record)
    {
        if (record is ServeCustomerCompleteEvent)
        {
            SendFinished();
        }
    }

    private async FrameTask ShowDesk()
    {
        await Wait.Seconds(LookDelay, Run);
        PointAtReception();
        // The glance is not awaited, so the main part is reported without waiting for it.
        Glance(RootsHelper.ReceptionStartPoint).Forget();
        SendMainPartCompleted();
    }
}
