/*
 * Toggles by comparing the icon's present sprite with state1, so a sprite that is neither one
 * becomes state1.
 */
namespace Velvora.Game.Core.Helpers;

/// <summary>Flips an image between two sprites.</summary>
public sealed class SpriteStateSwitcher : Component
{
    public required Sprite state1;
    public required Sprite state2;
    public required UiImage icon;

    public void Initialize() => icon.Sprite = state1;

    public void SwitchState() => icon.Sprite = icon.Sprite == state1 ? state2 : state1;
}
