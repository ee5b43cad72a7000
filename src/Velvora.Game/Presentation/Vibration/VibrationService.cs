namespace Velvora.Game.Presentation.Vibration;

/// <summary>Plays haptic impacts while the player's setting is on, never in quick succession.</summary>
public sealed class VibrationService
{
    public const double DelayBetweenVibrations = 0.07;

    private const string EnabledKey = "IsVibrationEnabled";

    private readonly Dictionary<HapticType, double> timeHapticsUsed = [];
    private double lastVibrationTime = -1;

    public bool IsVibrationEnabled
    {
        get => Prefs.GetBool(EnabledKey, true);
        set => Prefs.SetBool(EnabledKey, value);
    }

    public void UpdateVibrationState(bool isEnabled) => IsVibrationEnabled = isEnabled;

    /// <param name="useDelay">The least time since the same kind last played.</param>
    public bool CanUseVibration(HapticType type, float useDelay = 0f) =>
        Time.Elapsed - lastVibrationTime >= DelayBetweenVibrations
        && IsVibrationEnabled
        && (!timeHapticsUsed.TryGetValue(type, out var lastUse) || useDelay <= Time.Elapsed - lastUse);

    /// <returns>Whether it played.</returns>
    public bool PlayVibration(HapticType type, float useDelay = 0f)
    {
        if (!CanUseVibration(type, useDelay))
        {
            return false;
        }

        timeHapticsUsed[type] = lastVibrationTime = Time.Elapsed;
        Haptics.Current.Play(type);
        return true;
    }
}
