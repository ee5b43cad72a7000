/*
 * Lists the designs of one target and item type as cells and lets the player try one on. The first
 * UpdateState builds the cells from the catalogue, and later calls only refresh them. Preview
 * keeps the action that undoes the trial: EndPreview runs it, while ForgetPreview drops it.
 */
namespace Velvora.Game.Economy.Customization;

/// <summary>The page of a design shop for one item type. A preview that was not confirmed ends with the page.</summary>
public sealed class CustomizeTabContent : TabContent
{
    public required Node holder;
    public required Template itemPrefab;
    public required CustomizeTargetType targetType;
    public required CustomizationItemType itemType;

    private GameSession? session;
    private Action? revert;

    public List<ShopItem> Items { get; } = [];

    public override void UpdateState()
    {
        if (session is null)
        {
            session = GameSession.Current;
            foreach (var design in session.Hotel.Customizator.GetCustomizeData(targetType, itemType) ?? [])
            {
                var item = itemPrefab.Instantiate(holder).Get<ShopItem>();
                Items.Add(item);
                item.Initialize(targetType, design);
                item.OnPreview += () => Preview(item, design);
            }
        }

        var idInUse = session.GameData.currentHotel.GetUsedCustomize(targetType, itemType)?.id ?? 0;
        Items.ForEach(item => item.UpdateState(item.Id == idInUse));
    }

    /// <summary>
    /// Both the closing popup and OnDisable may call this; the second call finds no undo left. The
    /// marks are cleared even when the session is gone.
    /// </summary>
    public void EndPreview()
    {
        if (session.Exists())
        {
            revert?.Invoke();
        }

        ForgetPreview();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndPreview();
    }

    protected override void Events_Listener(IEvent record)
    {
        if (record is CustomizeEvent or BuyCustomizeEvent)
        {
            // The undo is dropped and not run, or closing the page later would take the new design
            // off again. All cells are refreshed, since a purchase can change what the wallet can
            // still pay for.
            ForgetPreview();
            UpdateState();
        }
    }

    private void Preview(ShopItem item, ShopItemData design)
    {
        revert = session!.TryCustomize(targetType, design);
        Items.ForEach(other => other.ShowPreview(other == item));
    }

    private void ForgetPreview()
    {
        revert = null;
        Items.ForEach(item => item.ShowPreview(false));
    }
}
