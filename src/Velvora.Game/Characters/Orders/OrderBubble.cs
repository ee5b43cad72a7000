namespace Velvora.Game.Characters.Orders;

/// <summary>Floats over a guest and lists the items that the guest still waits for.</summary>
public sealed class OrderBubble : Component
{
    public const string TemplateKey = "OrderBubble";

    private const float AppearSeconds = 0.25f;
    private const float DisappearSeconds = 0.1f;

    public required Node animationRoot;
    public required Template lineTemplate;
    public required Node linesRoot;

    private readonly Dictionary<TransferableItemType, OrderLine> lineByType = [];

    public void Initialize(GameData data, IReadOnlyDictionary<TransferableItemType, int> order)
    {
        foreach (var (type, amount) in order)
        {
            lineByType[type] = lineTemplate.Instantiate(linesRoot).Get<OrderLine>();
            lineByType[type].Init(data.itemsTransferData.GetItemIcon(type), amount);
        }

        animationRoot.LocalScale = Vector3.Zero;
        animationRoot.TweenScale(1, AppearSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>Shows new counts. A line that has reached 0 is gone for good.</summary>
    public void UpdateOrder(IReadOnlyDictionary<TransferableItemType, int> order)
    {
        foreach (var (type, amount) in order)
        {
            if (!lineByType.TryGetValue(type, out var line))
            {
                continue;
            }

            line.Init(null, amount);
            if (amount == 0)
            {
                line.Hide(() => line.Node.Destroy());
                lineByType.Remove(type);
            }
        }
    }

    /// <summary>Shrinks away. Destroying it is left to the caller.</summary>
    public void Deinitialize(Action? onComplete)
    {
        animationRoot.KillTweens();
        animationRoot.TweenScale(0, DisappearSeconds).OnComplete(onComplete);
    }
}
