/*
 * Hides the pool's shelf when the lesson can still launch in this hotel, and lets Reveal bring it
 * back with a short growth. Deinitialize switches the shelf on as well when the step is completed,
 * so a completed lesson does not depend on Reveal having run.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Teaches bringing towels to the pool. Their shelf is hidden until then, in the one hotel where that moment comes.</summary>
public sealed class PoolFill() : FillBoxesHolderState(UpgradeEventType.Pool, [TransferableItemType.Towel], [HotelId.Hotel_2])
{
    private const float GrowSeconds = 0.3f;

    protected override Node Facility => Session.Hotel.Pool?.ShelfTransform ?? base.Facility;

    protected override Node Source => Shelf!.InteractionHandler.Node;

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        if (!data.isFinished && CanLaunchInCurrentHotel())
        {
            Shelf!.Node.SetActive(false);
        }
    }

    public override void Deinitialize(bool completed)
    {
        base.Deinitialize(completed);
        if (completed && Shelf.Exists())
        {
            Shelf.Node.SetActive(true);
        }
    }

    public override bool IsFinished() => false;

    protected override void Reveal()
    {
        var shelf = Shelf!.Node;
        // The shelf is flattened before it is switched on, otherwise it could show at full height
        // before the tween starts.
        shelf.LocalScale = Vector3.One with { Y = 0 };
        shelf.SetActive(true);
        shelf.TweenScale(Vector3.One, GrowSeconds);
    }
}
