/*
 * Builds the cash offers for two places from the same cells: a section of the shop through
 * ShopCard, and a popup that Register adds to the catalogue. Both hand a grid to Cells, which
 * makes a tile for each bundle size and returns the components that the owner keeps in offerCells.
 * Pictures, names and layout are fixed here, while amounts, prices and discounts are only given
 * places.
 */
namespace Velvora.Content.Deals;

/// <summary>The popup and the shop's card that sell bundles of cash for gems.</summary>
internal sealed class SoftOfferContent : IContentModule
{
    private const float CellWidth = 272;
    private const float CellHeight = 620;

    /// <summary>The bundle's name takes up to two lines above its picture; the discount seal hangs below them.</summary>
    private const float NameBottom = 90;
    private const int PricePlate = 0x124A26;
    private const int ShortPlate = 0x3A3550;

    public static Node ShopCard()
    {
        var (root, _, cells) = ShopParts.Section(Tone.Green, LocalizationKeys.shop_popup_cash_offers);
        // The label is right-aligned and ends at 10 + 440 = 450, so the countdown that starts at
        // 484 reads as the end of the same line.
        var renewal = root.Area(At.Wide(72), "Renewal");
        renewal.Label(LocalizationKeys.shop_popup_cash_refresh, At.Left(10, 440, 64), 38, TextAlign.Right).Color = UiColors.SoftInk;
        return root.Add(new SoftOfferCard { offerCells = Cells(cells), timer = renewal.Countdown(At.Left(484, 330, 64)) }).Node;
    }

    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.SoftOfferPopup, Popup);

    private static Node Popup()
    {
        var card = new PopupCard(LocalizationKeys.shop_popup_cash_offers);
        card.Body.Label("soft_offer_body", At.Wide(110));
        return card.With(new SoftOfferPopup
        {
            offerCells = Cells(card.Body.Grid(3, 18)),
            closeButton = card.Close,
            counters = card.Counters(Currency.Dollar, Currency.Gem, Currency.Ticket),
        });
    }

    /// <summary>
    /// The tiles join the grid as the list is evaluated, so the order here is also the order on
    /// screen.
    /// </summary>
    private static List<SoftOfferCell> Cells(Node grid) =>
    [
        Cell(grid, SoftOfferSize.S, Icons.CashPile, LocalizationKeys.soft_popup_stash_header),
        Cell(grid, SoftOfferSize.M, Icons.CashBag, LocalizationKeys.soft_popup_bag_header),
        Cell(grid, SoftOfferSize.L, Icons.CashCase, LocalizationKeys.soft_popup_case_header),
    ];

    private static SoftOfferCell Cell(Node grid, SoftOfferSize size, Sprite picture, TextKey name)
    {
        var cell = grid.Tile(Tone.Green, At.Size(CellWidth, CellHeight));
        cell.Label(name, At.Top(18, CellWidth - 32, NameBottom - 18), 32);
        cell.Image(Skins.Glow, At.Top(90, 240, 240));
        cell.Image(picture, At.Top(104, 204, 204));
        var amounts = cell.Column(At.Fill(0, 310, 0, 184), 0).Amounts(62, 3.8f, [Currency.Dollar, Currency.Ticket]);
        var seal = cell.DiscountSeal(At.TopRight(0, NameBottom, 116, 116));
        var button = cell.Button(Tone.Green, At.Bottom(24, CellWidth - 40, 100));

        // A price that the player cannot pay turns red on a dark plate, and the button grey.
        var plate = button.Face().Shape(PricePlate, At.Size(CellWidth - 76, 64));
        // The struck price starts 126 above the tile's lower edge, just over the button, which
        // ends at 24 + 100 = 124. Its top at 126 + 52 = 178 stays below the amounts, whose column
        // stops at 184. Resizing one of the three means moving the others.
        return cell.Add(new SoftOfferCell
        {
            offerSize = size,
            rewardTexts = amounts,
            buyButton = button,
            shortStateSprite = Tone.Grey.Button,
            pricePlate = plate,
            shortPlateColor = ShortPlate,
            discountedPriceText = plate.Node.IconLabel(Icons.Gem, default, At.Size(CellWidth - 96, 58), TextSize.Body, Tone.Green).Text,
            basePriceText = cell.StruckPrice(At.Bottom(126, 100, 52), TextSize.Body),
            discountImage = seal.Root,
            discountValue = seal.Text,
        });
    }
}
