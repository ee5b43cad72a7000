/*
 * Items are pulled one by one from the receiver with GetNewItem, flown by a tween under its
 * ItemsRoot, and reported back through OnItemStartedFlight and OnItemFlightEnded. Initialize sends
 * the first, then Update counts the pause down and sends the next. Enabled doubles as the running
 * state, so it goes off when the receiver has nothing more or on a stop. Running out raises
 * OnItemsEnded, a stop does not.
 */
namespace Velvora.Game.Characters.Items;

/// <summary>Paces and flies the items that come into one holder.</summary>
public sealed class TransferAnimationHandler : Component
{
    /// <summary>
    /// An arched flight ends at 0.35 + 0.55 = 0.9, so with a duration of 0.2 it takes 0.18 seconds.
    /// </summary>
    private const float RiseShare = 0.35f;
    private const float FallShare = 0.55f;

    private readonly ItemsHolderBase receiver;
    private ItemsTransferData transferData = null!;
    private float addDelay;
    private float currentItemWaitTime;

    internal TransferAnimationHandler(ItemsHolderBase receiver)
    {
        this.receiver = receiver;
        Enabled = false;
    }

    public event Action? OnItemsEnded;

    public bool IsProcessingItem => Enabled;

    /// <summary>Sends the first item at once and the others one pause apart.</summary>
    public void Initialize(float pause, ItemsTransferData data)
    {
        (addDelay, transferData) = (pause, data);
        SendNext();
    }

    /// <summary>Sends no further item; those in flight still land.</summary>
    public void StopBoxesFlight() => Enabled = false;

    protected override void Update()
    {
        currentItemWaitTime -= Time.Delta;
        if (currentItemWaitTime <= 0)
        {
            SendNext();
        }
    }

    private void SendNext()
    {
        var item = receiver.GetNewItem();
        Enabled = item is not null;
        currentItemWaitTime = addDelay;
        if (item is null)
        {
            OnItemsEnded?.Invoke();
            return;
        }

        TransferItem(item, receiver.GetItemLocalPosition(item));
    }

    private void TransferItem(ItemToCarry item, Vector3 target)
    {
        receiver.OnItemStartedFlight(item);
        var node = item.Node;
        // Start and target must share the root's space, so the item is reparented before its local
        // position is read.
        node.SetParent(receiver.ItemsRoot, keepWorldPlace: true);
        node.LocalScale = Vector3.One;
        node.LocalRotation = Quaternion.Identity;

        var start = node.LocalPosition;
        var isArched = receiver.useYCurve;
        var landing = isArched ? RiseShare + FallShare : 1;
        var top = start.Y + transferData.flightYAddition;
        Tween.Value(node, 0, landing, transferData.boxFlightDuration * landing, Fly)
            .WithEase(Ease.Linear)
            .OnComplete(() => receiver.OnItemFlightEnded(item));

        void Fly(float t)
        {
            // The rise reaches the top at t = 0.35; at t = 0.9 the fall's share is 0.55 / 0.55 =
            // 1, the target height.
            var height = !isArched ? float.Lerp(start.Y, target.Y, transferData.flightCurveY.At(t))
                : t < RiseShare ? float.Lerp(start.Y, top, Ease.OutQuad.At(t / RiseShare))
                : float.Lerp(top, target.Y, transferData.flightCurveY.At((t - RiseShare) / FallShare));
            node.LocalPosition = Vector3.Lerp(start, target, transferData.flightCurveXZ.At(t / landing)) with { Y = height };
        }
    }
}
