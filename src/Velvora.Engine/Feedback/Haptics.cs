namespace Velvora.Engine.Feedback;

/// <summary>Passes haptic impacts to a device that can rumble, when there is one.</summary>
public sealed class Haptics
{
    /// <summary>Raised with a strength from 0 to 1 and a length in milliseconds.</summary>
    public event Action<float, int>? OnRumble;

    public static Haptics Current => Runtime.Slot<Haptics>();

    public void Play(HapticType type)
    {
        var (strength, milliseconds) = type switch
        {
            HapticType.Selection => (0.15f, 20),
            HapticType.LightImpact => (0.25f, 30),
            HapticType.MediumImpact => (0.5f, 45),
            HapticType.HeavyImpact => (0.85f, 60),
            HapticType.Success => (0.4f, 110),
            HapticType.Warning => (0.6f, 150),
            HapticType.Failure => (0.8f, 220),
            _ => (0f, 0),
        };
        if (milliseconds > 0)
        {
            OnRumble?.Invoke(strength, milliseconds);
        }
    }
}
