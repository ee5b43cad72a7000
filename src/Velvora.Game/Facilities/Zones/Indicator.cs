namespace Velvora.Game.Facilities.Zones;

/// <summary>A ring in the world that shows how far something has got.</summary>
public sealed class Indicator : Component
{
    public required UiImage RadialMask { get; init; }

    public float Value { get; private set; }

    public bool InProcess => Value is > 0 and < 1;

    public void SetProgress(float value) => RadialMask.FillAmount = Value = value;
}
