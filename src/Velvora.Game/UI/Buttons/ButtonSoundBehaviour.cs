namespace Velvora.Game.UI.Buttons;

/// <summary>Answers a click with a sound and a haptic tap.</summary>
public sealed class ButtonSoundBehaviour : Component, IPointerHandler
{
    public bool useSound = true;
    public SoundType clickSound = SoundType.button;
    public bool useHaptics = true;
    public HapticType hapticType = HapticType.Selection;

    // A message over the loader can be clicked before start-up has made the services.
    void IPointerHandler.OnPointerClick()
    {
        if (useSound)
        {
            ServiceLocator<SoundService>.Get()?.Play(clickSound);
        }

        if (useHaptics)
        {
            ServiceLocator<VibrationService>.Get()?.PlayVibration(hapticType);
        }
    }
}
