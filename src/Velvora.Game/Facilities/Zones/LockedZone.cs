namespace Velvora.Game.Facilities.Zones;

/// <summary>The sign in place of a pay zone that waits for a star level. A bubble explains it to the player who stands on it.</summary>
public sealed class LockedZone : ActivateZone
{
    /// <summary>The anchor of the bubble.</summary>
    public required Node popupRoot;

    public required LocalizedText lockedZoneText;

    private const float GrowSeconds = 0.25f;
    private const float ShrinkSeconds = 0.2f;

    private PopupManager? openedIn;

    /// <summary>The star level that it waits for, as the player sees it.</summary>
    public int TargetScore { get; private set; }

    public void Show(Vector3 position, int starLevel, bool isImmediate)
    {
        TargetScore = starLevel;
        Node.KillTweens();
        Node.Position = position;
        Node.LocalScale = isImmediate ? Vector3.One : Vector3.Zero;
        Node.SetActive(true);
        lockedZoneText.SetValue($"{starLevel}");
        if (!isImmediate)
        {
            Node.TweenScale(Vector3.One, GrowSeconds).WithEase(Ease.OutBack);
        }
    }

    public void Hide()
    {
        if (Node.IsActive)
        {
            Node.KillTweens();
            Node.TweenScale(Vector3.Zero, ShrinkSeconds).WithEase(Ease.Linear).OnComplete(() => Node.SetActive(false));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Admitted(other) is null)
        {
            return;
        }

        var data = new ClosedZonePopup.ClosedZonePopupData
        {
            followTarget = popupRoot,
            ingameCamera = GameSession.Current.Hotel.WorldCamera,
            scoreGoal = TargetScore,
        };
        openedIn = UIController.Instance.PopupManager;
        openedIn.Show(PopupType.ClosedZone, popup => popup.Initialize(data), false, false, false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Admitted(other) != null)
        {
            CloseBubble();
        }
    }

    protected override void OnDisable() => CloseBubble();

    private void CloseBubble()
    {
        openedIn?.ClosePopup(PopupType.ClosedZone);
        openedIn = null;
    }
}
