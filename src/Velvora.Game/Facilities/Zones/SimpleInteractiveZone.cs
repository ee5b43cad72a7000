namespace Velvora.Game.Facilities.Zones;

/// <summary>A zone that stays activated from its completion until the last character leaves.</summary>
public sealed class SimpleInteractiveZone : ActivateZone
{
    protected override void OnComplete()
    {
        Progress = 0;
        RaiseActivated();
    }
}
