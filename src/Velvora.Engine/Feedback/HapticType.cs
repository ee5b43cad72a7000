namespace Velvora.Engine.Feedback;

/// <summary>The kinds of haptic impact.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
