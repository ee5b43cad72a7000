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
                Items.Add(itemPrefab.Instantiate(holder).Get<ShopItem>());
                Items[^1].Initialize(targetType, design);
                Items[^1].OnPreview += () => revert = session.TryCustomize(targetType, design);
            }
        }

        var idInUse = session.GameData.currentHotel.GetUsedCustomize(targetType, itemType)?.id ?? 0;
        Items.ForEach(item => item.UpdateState(item.Id == idInUse));
    }

    public void EndPreview()
    {
        if (session.Exists())
        {
            revert?.Invoke();
        }

        revert = null;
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
            revert = null;
            UpdateState();
        }
    }
}
