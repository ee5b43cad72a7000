namespace Velvora.Game.Facilities.Zones;

/// <summary>The bubble over a locked sign, which names the star level that opens it.</summary>
public sealed class ClosedZonePopup : AnchoredPopup
{
    public required LocalizedText starsAmountText;
    public required LocalizedText starsNumberText;

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        var goal = ((ClosedZonePopupData)data).scoreGoal;
        starsAmountText.SetValue(LocalizationKeys.zone_lock_req, [goal]);
        starsNumberText.SetValue($"{goal}");
    }

    /// <summary>The star level to name.</summary>
    public sealed class ClosedZonePopupData : AnchoredPopupData
    {
        public int scoreGoal;
    }
}
