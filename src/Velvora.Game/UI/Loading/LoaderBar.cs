/*
 * Fills the bar, moves the icon along with its edge and switches the cleaner as the share grows;
 * Restart must come before each new run, or the old previousPercent would hold the switching back.
 */
namespace Velvora.Game.UI.Loading;

/// <summary>A bar of the loader, with a cleaner who sweeps along it.</summary>
public sealed class LoaderBar : Component
{
    private const float DistanceToSwitchIcon = 0.025f;

    public required UiImage fillImage;
    public required UiRect movingIcon;
    public required SpriteStateSwitcher cleaner;

    private float previousPercent;

    public void Restart()
    {
        previousPercent = 0;
        cleaner.Initialize();
        Show(0);
    }

    public void Show(float percent)
    {
        fillImage.FillAmount = percent;
        movingIcon.AnchoredPosition = movingIcon.AnchoredPosition with { X = fillImage.FillAmount * fillImage.Rect.Width };
        // Small steps add up: at 0.01 a call the cleaner switches at 0.03 and next at 0.06.
        if (percent - previousPercent >= DistanceToSwitchIcon)
        {
            previousPercent = percent;
            cleaner.SwitchState();
        }
    }
}
