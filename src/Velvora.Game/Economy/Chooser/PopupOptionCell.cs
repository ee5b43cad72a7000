/*
 * Fills one cell from a room option and turns its clicks into two callbacks, each handed the cell
 * itself. SeveralOptionsPopup initializes the cell as it adds it and later sets the chosen state
 * of all its cells together, so a click never marks the cell directly. The picture asks for a
 * preview; the active one of the two take buttons asks for the choice.
 */
using System.Globalization;

namespace Velvora.Game.Economy.Chooser;

/// <summary>One option of the chooser: its picture previews it, its button takes it.</summary>
public sealed class PopupOptionCell : Component
{
    public required UiImage icon;
    public required Node selectedRoot;
    public required UiImage selectionImage;
    public required UiButton imageButton;
    public required SimpleButton okButton;
    public required RewardedButton rwButton;
    public required LocalizedText starsCount;
    public required LocalizedText moneyCount;

    /// <summary>The parts whose colour tells a rewarded option from a plain one.</summary>
    public required List<(UiImage Image, Color Plain, Color Rewarded)> tintedParts;

    public bool IsChosen { get; private set; }

    public void Initialize(
        RoomUpgradeData.PopupOptionInfo option,
        Action<PopupOptionCell> previewAction,
        Action<PopupOptionCell> okAction,
        int starsReward,
        float moneyMultiplier)
    {
        SetChosenState(false);
        icon.Load(option.iconAsset);
        selectionImage.Color = option.selectionColor;
        tintedParts.ForEach(part => part.Image.Color = option.isRw ? part.Rewarded : part.Plain);
        // A negative reward shows as +0.
        starsCount.SetValue($"+{Math.Max(starsReward, 0)}");
        // The invariant culture keeps the decimal point in every language: 1.5 gives x1.5.
        moneyCount.SetValue("x" + moneyMultiplier.ToString(CultureInfo.InvariantCulture));
        okButton.Node.SetActive(!option.isRw);
        rwButton.Node.SetActive(option.isRw);
        if (option.isRw)
        {
            rwButton.Initialize(null, SeveralOptionsPopup.Placement, LocalizationKeys.button_get);
        }

        // Handlers are added, not replaced, so a cell must be initialized only once.
        okButton.onClick += _ => okAction(this);
        rwButton.onClick += _ => okAction(this);
        imageButton.OnClick += () =>
        {
            if (!IsChosen)
            {
                previewAction(this);
            }
        };
    }

    public void SetChosenState(bool isChosen)
    {
        IsChosen = isChosen;
        selectedRoot.SetActive(isChosen);
    }
}
