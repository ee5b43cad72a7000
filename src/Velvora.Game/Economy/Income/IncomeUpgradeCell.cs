/*
 * Shows one offer of extra passive income and reports a click on its button to whoever filled the
 * row. Initialize writes the labels and keeps the callback, UpdateButtonAvailability swaps the
 * button for its disabled twin, and Show and Hide run the animations. The row neither checks the
 * price nor takes the money: a click only hands the row itself back. Its tweens all belong to the
 * row, so Hide can end a running Show before it starts its own.
 */
using System.Globalization;

namespace Velvora.Game.Economy.Income;

/// <summary>One row of the passive-income upgrades: its title, its gain per minute and the button that buys it.</summary>
public sealed class IncomeUpgradeCell : Component
{
    public required LocalizedText text;
    public required List<LocalizedText> cost;
    public required LocalizedText rewardText;
    public required UiButton button;

    /// <summary>Stands in the button's place while the price cannot be paid.</summary>
    public required Node buttonDisabled;
    public required UiGroup canvasGroup;
    public required UiRect animationRoot;

    /// <summary>The rectangle that the list lays out.</summary>
    public required UiRect layoutElement;
    public float animationLength = 0.4f;
    public float shiftHorizontal = 100;
    public Ease showEase = Ease.OutBack;
    public Ease hideEase = Ease.InQuad;

    private const float SecondsPerMinute = 60;
    private const float FadeShare = 0.6f;
    private const float CollapseShare = 0.65f;

    private Action<IncomeUpgradeCell>? onCellClick;

    public void Initialize(Action<IncomeUpgradeCell> onCellBuy, HotelsData.PassiveIncomeUpgradeInfo info)
    {
        onCellClick = onCellBuy;
        text.SetValue(info.key);
        cost.ForEach(label => label.SetValue(info.cost.value.ToFormatNumber()));
        // The reward is kept per second but shown per minute, so 0.125 reads 7.5, with a decimal
        // point in every culture.
        rewardText.SetValue((info.incomeReward * SecondsPerMinute).ToString("0.##", CultureInfo.InvariantCulture));
    }

    public void UpdateButtonAvailability(bool isEnoughMoney)
    {
        button.Node.SetActive(isEnoughMoney);
        buttonDisabled.SetActive(!isEnoughMoney);
    }

    public void Show(Action? onComplete = null, float delay = 0)
    {
        canvasGroup.Alpha = 0;
        SetShift(-shiftHorizontal);
        Tween.Value(this, -shiftHorizontal, 0, animationLength, SetShift).WithEase(showEase).WithDelay(delay).OnComplete(onComplete);
        Fade(1).WithDelay(delay);
    }

    /// <summary>Slides out, and then closes the gap that it leaves.</summary>
    public void Hide(Action onComplete)
    {
        // Fade starts from the alpha it finds, so an unfinished Show has to be completed before
        // the row fades out.
        Tween.KillAll(this, complete: true);
        Tween.Value(this, 0, shiftHorizontal, animationLength, SetShift).WithEase(hideEase);
        // With a length of 0.4 s the fade waits 0.16 s and runs 0.24 s, so it ends together with
        // the slide.
        Fade(0).WithDelay((1 - FadeShare) * animationLength);
        // The height shrinks only after the slide, for 0.26 s at the default length, so onComplete
        // comes after about 0.66 s.
        Tween.Value(this, layoutElement.Height, 0, CollapseShare * animationLength, SetHeight)
            .WithDelay(animationLength)
            .OnComplete(onComplete);
    }

    protected override void OnEnable() => button.OnClick += Button_OnClick;

    protected override void OnDisable() => button.OnClick -= Button_OnClick;

    private Tween Fade(float to) =>
        Tween.Value(this, canvasGroup.Alpha, to, FadeShare * animationLength, alpha => canvasGroup.Alpha = alpha);

    private void SetShift(float x) => animationRoot.AnchoredPosition = animationRoot.AnchoredPosition with { X = x };

    private void SetHeight(float height) => layoutElement.SizeDelta = layoutElement.SizeDelta with { Y = height };

    private void Button_OnClick() => onCellClick?.Invoke(this);
}
