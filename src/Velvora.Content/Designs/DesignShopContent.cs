/*
 * Builds the popups that sell designs for the hotel and for its rooms. Register binds each popup
 * type to Shop, which takes the pages of its target from DesignTable and gives each a tab and a
 * content area. The cells come from the Cell template, which CustomizeTabContent receives together
 * with the row to hold them.
 */
namespace Velvora.Content.Designs;

/// <summary>The two design shops.</summary>
internal sealed class DesignShopContent : IContentModule
{
    private const float CellWidth = 204;
    private const float CellHeight = 400;
    private const float PreviewRing = 8;
    private const float PreviewCorner = 34;

    public void Register(AssetCatalog assets)
    {
        assets.AddPopup(PopupType.CustomizeHotelPopup, () => Shop(CustomizeTargetType.Hotel, "design_shop_hotel"));
        assets.AddPopup(PopupType.CustomizeRoomPopup, () => Shop(CustomizeTargetType.Room, "design_shop_room"));
    }

    private static Node Shop(CustomizeTargetType target, TextKey title)
    {
        var card = new PopupCard(title, Tone.Orange, dimmed: false);
        var pages = DesignTable.Pages.Where(page => page.Target == target).ToList();
        var row = card.Body.Row(At.Wide(110), 8);
        // Subtracting 8 pays for the gap after each tab, so all tabs fit the row however many
        // pages there are. With eight pages and a body 1000 wide, each tab gets 125 - 8 = 117; the
        // cap of 200 keeps a few tabs from growing too wide.
        var width = Math.Min(200, (PopupCard.BodyWidth / pages.Count) - 8);
        var tabs = new Tabs();
        foreach (var page in pages)
        {
            var content = card.Body.Area(At.Wide(CellHeight + 64), page.Type.ToString());
            content.Label($"design_{page.Type.ToString().ToLowerInvariant()}", At.Top(0, PopupCard.BodyWidth, 54));
            var tab = row.Tab(At.Size(width, 110), default, content.Add(new CustomizeTabContent
            {
                holder = content.Row(At.Bottom(0, PopupCard.BodyWidth, CellHeight), 12),
                itemPrefab = new Template(Cell),
                targetType = target,
                itemType = page.Type,
            }));
            // Picture 0 is the hotel's own look and the same icon on all pages, so the tab shows
            // the first real design. A page therefore needs at least one design.
            tab.button.button.Face().Image(page.Pictures[1], At.Size(84));
            tabs.data.Add(tab);
        }

        card.Root.Add(tabs);
        // Both popups take the same parts, but each target has its own class.
        return target == CustomizeTargetType.Hotel
            ? card.With(new CustomizeHotelPopup { close = card.Close, tabs = tabs })
            : card.With(new CustomizeRoomPopup { close = card.Close, tabs = tabs });
    }

    private static Node Cell()
    {
        var cell = UiBasics.Widget("Design", At.Size(CellWidth, CellHeight));
        var frame = cell.Well(At.Top(0, CellWidth, CellWidth));
        var example = frame.Add(new ExampleButton
        {
            button = frame.Pressable(),
            sprite = frame.Image(null, At.Fill(12)),
            magnifireIcon = frame.Shape(Tone.Teal.Lip, At.BottomRight(4, 4, 56, 56)).Node.Image(Icons.Magnifier, At.Fill(9)),
        });
        // The design being tried is ringed and tagged, so that the player can tell it from the others without its colour.
        var preview = frame.Area(At.Fill(), "Preview");
        preview.Shape(Tone.Teal.Face, At.Fill(-6), PreviewCorner).Stroke = PreviewRing;
        preview.Tag(Tone.Teal, "design_preview", At.Top(-24, CellWidth - 30, 50));
        // Hidden at first; ShopItem receives it as previewMark.
        preview.SetActive(false);
        // Use and buy share the upper place, so only one of them should be visible at a time,
        // while the watch button has the lower one to itself. The upper place ends at 96 + 90 =
        // 186 from the bottom, 10 short of the frame, which begins at 400 - 204 = 196.
        var (upper, lower) = (At.Bottom(96, CellWidth, 90), At.Bottom(0, CellWidth, 90));
        var use = cell.Button(Tone.Green, upper, "button_use");
        var buy = cell.Button(Tone.Green, upper, default, Icons.Dollar);
        var watch = cell.Button(Tone.Blue, lower);
        watch.Face().Image(Icons.Play, At.Size(76));
        return cell.Add(new ShopItem
        {
            example = example,
            activeMark = frame.Image(Icons.Check, At.TopLeft(4, 4, 64, 64)).Node,
            previewMark = preview,
            useButton = use.As(new UseCustomizeButton { text = use.Label() }),
            buyButton = buy.WithStates(),
            currencyIcon = buy.Icon(),
            unlockButton = watch.As(new SimpleButton()),
        }).Node;
    }
}
