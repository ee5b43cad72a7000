/*
 * Mirrors the zone's progress on an indicator, shows the configured popup on completion, and
 * drains the zone and closes the popup when activation stops.
 */
namespace Velvora.Game.Facilities.Zones;

/// <summary>The zone of a stand: filling it opens a popup, and leaving closes that.</summary>
public sealed class StendZone : ActivateZone
{
    public required Indicator indicator;
    public required PopupType popupType;

    protected override void StopActivate()
    {
        base.StopActivate();
        Drain();
        // Closes by type, without checking whether the zone was ever filled far enough to open it.
        UIController.Instance.PopupManager.ClosePopup(popupType);
    }

    protected override void OnActivateProgress(float progress)
    {
        base.OnActivateProgress(progress);
        indicator.SetProgress(progress);
    }

    protected override void OnComplete()
    {
        base.OnComplete();
        UIController.Instance.PopupManager.Show(popupType, popup => popup.Initialize(new PopupBase.PopupData()), false, true, false);
    }
}
