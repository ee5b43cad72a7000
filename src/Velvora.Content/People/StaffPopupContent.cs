/*
 * Registers two popups that share one layout, a page for hiring and a page for upgrading behind
 * two tabs. Register passes in what differs between the staff as three factories. Popup calls them
 * in the order hire, upgrade, rules, since the pages go into the tabs and the tabs go into the
 * rules. Both pages take their rows from Row, so a change there shows on each of them.
 */
namespace Velvora.Content.People;

/// <summary>The popups that hire and improve cleaners and receptionists.</summary>
internal sealed class StaffPopupContent : IContentModule
{
    private const float RowHeight = 150;
    private const float PageHeight = 520;

    public void Register(AssetCatalog assets)
    {
        assets.AddPopup(PopupType.CleanerPopup, () => Popup(
            "staff_cleaners",
            (tabs, close, reward) => new CleanerUpgradePopup { tabs = tabs, close = close, rwButton = reward },
            list => new HireCleanerTab { itemsHolder = list, itemPrefab = RowOf(Icons.Broom), nameKey = "staff_cleaner" },
            (fast, collect) => new UpgradeCleanerTab { fastBtn = fast, collectMoneyBtn = collect }));
        assets.AddPopup(PopupType.ConsiergePopup, () => Popup(
            "staff_receptionists",
            (tabs, close, reward) => new ReceptionUpgradePopup { tabs = tabs, close = close, rwButton = reward },
            list => new HireConciergeTab { itemsHolder = list, itemPrefab = RowOf(Icons.Bell), nameKey = "staff_receptionist" },
            (fast, collect) => new UpgradeConciergeTab { fastBtn = fast, collectMoneyBtn = collect }));
    }

    private static Node Popup(
        TextKey title,
        Func<Tabs, UiButton, RewardedButton, StaffUpgradePopup> rules,
        Func<Node, HireTab> hire,
        Func<BuyItem, BuyItem, UpgradeTab> upgrade)
    {
        var card = new PopupCard(title);
        var row = card.Body.Row(At.Wide(120));
        var hirePage = card.Body.Area(At.Wide(PageHeight), "Hire");
        var upgradePage = card.Body.Column(At.Wide(PageHeight));
        // These rows are made before the upgrade component because its factory takes both of them,
        // and they still have to be attached to the page by hand. The hire page gets a template
        // instead and fills its own scrolling list.
        var (fast, collect) = (Row(Icons.Bolt), Row(Icons.Dollar));
        upgradePage.Attach(fast.Node);
        upgradePage.Attach(collect.Node);
        var tabs = new Tabs
        {
            data =
            [
                row.Tab(At.Size(410, 120), "staff_hire", hirePage.Add(hire(hirePage.ScrollList(At.Fill()).Content.Node))),
                row.Tab(At.Size(410, 120), "staff_upgrade", upgradePage.Add(upgrade(fast, collect))),
            ],
        };
        return card.With(rules(card.Root.Add(tabs), card.Close, card.Body.Rewarded(UiButtons.Main)));
    }

    private static Template RowOf(Sprite icon) => new(() => Row(icon).Node);

    private static BuyItem Row(Sprite icon)
    {
        var row = UiBasics.Widget("Row", At.Size(PopupCard.BodyWidth, RowHeight));
        row.Slab(At.Fill());
        row.Image(icon, At.Left(22, 110, 110));
        var button = row.Button(Tone.Green, At.Right(20, 270, 108), default, Icons.Dollar).WithStates();
        // The three parts share the row without touching: the icon ends at 22 + 110 = 132 and the
        // name starts at 150, while the button takes 20 + 270 = 290 from the right and the name
        // stops at 305. The check mark is centred where the button is, 105 + 50 = 20 + 135 = 155
        // from the right, so either state fills the same place.
        return row.Add(new BuyItem
        {
            nameText = row.Label(default, At.Fill(150, 14, 305, 14), 40, TextAlign.Left).Text,
            button = button,
            ActiveState = button.Node,
            InctiveState = row.Image(Icons.Check, At.Right(105, 100, 100)).Hidden().Node,
        });
    }
}
