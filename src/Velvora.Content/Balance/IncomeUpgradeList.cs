/*
 * Builds the nodes of the upgrade list and hands them to the components that drive it. AddTo makes
 * the column and gives its handler a template of Cell, which lays out one row and passes its
 * labels, buttons and animated parts to an IncomeUpgradeCell.
 */
namespace Velvora.Content.Balance;

/// <summary>The list of passive-income upgrades in a hotel's overview.</summary>
public static class IncomeUpgradeList
{
    private const float RowHeight = 150;
    private const float RowGap = 16;
    private const int Rows = 3;

    /// <summary>Adds the list to a popup's body, as wide as that and three rows high.</summary>
    public static IncomeUpgradesHandler AddTo(Node parent)
    {
        // Three rows of 150 with a gap of 16 each make a height of 498; the column's own spacing
        // is 0 because each row brings its gap.
        var list = parent.Column(At.Wide(Rows * (RowHeight + RowGap)), spacing: 0, align: 1);
        return list.Add(new IncomeUpgradesHandler { cellPrefab = new Template(Cell), cellsRoot = list, prefeableCellsType = Rows });
    }

    private static Node Cell()
    {
        // The gap belongs to the row, so that it closes with it.
        var root = UiBasics.Widget("IncomeUpgrade", At.Wide(RowHeight + RowGap));
        var slab = root.Slab(At.Wide(RowHeight));
        slab.Image(Icons.Upgrade, At.Left(22, 90, 90));
        var title = slab.Label(default, At.Fill(130, 12, 270, 74), TextSize.Body, TextAlign.Left);

        var gain = slab.Row(At.Fill(130, 78, 270, 22), spacing: 10, align: 0);
        gain.Image(Icons.Dollar, At.Size(54));
        var reward = Fitted(gain.Label(default, At.Size(120, 50), TextSize.Body), Tone.Green.Lip);
        Fitted(gain.Label(LocalizationKeys.hotel_popup_per_min, At.Size(220, 50), TextSize.Small), UiColors.SoftInk);

        // Both buttons fill the same place as alternatives, one to press and one that cannot be
        // pressed. Each has its own price label, so the cell gets both in cost to keep the prices
        // alike.
        var place = At.Right(20, 236, 108);
        var buy = slab.Button(Tone.Green, place, default, Icons.Token);
        var tooDear = slab.Button(Tone.Grey, place, default, Icons.Token);
        tooDear.Interactable = false;

        root.Add(new IncomeUpgradeCell
        {
            text = title,
            cost = [buy.Label(), tooDear.Label()],
            rewardText = reward,
            button = buy,
            buttonDisabled = tooDear.Node,
            canvasGroup = slab.Add(new UiGroup()),
            animationRoot = slab.Get<UiRect>(),
            layoutElement = root.Get<UiRect>(),
        });
        return root;
    }

    private static LocalizedText Fitted(LocalizedText label, Color color)
    {
        label.Text.FitsWidth = true;
        label.Color = color;
        return label;
    }
}
