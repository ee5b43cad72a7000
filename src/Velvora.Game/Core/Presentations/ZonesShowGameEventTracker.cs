namespace Velvora.Game.Core.Presentations;

/// <summary>Ends a presentation when the hotel has no more camera shows to play.</summary>
public sealed class ZonesShowGameEventTracker : GameEventTracker<ZonesShowGameEventTracker.ZonesShowGameEventTrackerData>
{
    public override void Deinitialize() => Data.unlockVisualController.OnBusyStateChanged -= Shows_OnBusyStateChanged;

    protected override void Listen() => Data.unlockVisualController.OnBusyStateChanged += Shows_OnBusyStateChanged;

    private void Shows_OnBusyStateChanged(bool isBusy)
    {
        if (!isBusy)
        {
            End();
        }
    }

    /// <summary>The player of the shows to wait for.</summary>
    public sealed class ZonesShowGameEventTrackerData : GameEventTrackerData
    {
        public required UpgradeUnlockVisualHandler unlockVisualController;
    }
}
