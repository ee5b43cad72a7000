namespace Velvora.Game.Facilities.Zones;

/// <summary>An area in which the player is seen through a camera of its own.</summary>
public sealed class VirtualCameraZone : ActivateZone
{
    public required VirtualCamera virtualCamera;

    /// <summary>
    /// When set, the view also waits for this popup to be open, so that closing it gives the player the usual view back at
    /// once, though they still stand in the zone.
    /// </summary>
    public PopupType? whilePopupOpen;

    private bool isInside;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (whilePopupOpen is not null)
        {
            UIController.Instance.PopupManager.OnPopupStateChanged += PopupManager_OnPopupStateChanged;
        }
    }

    protected override void OnDisable()
    {
        if (whilePopupOpen is not null && UIController.HasInstance)
        {
            UIController.Instance.PopupManager.OnPopupStateChanged -= PopupManager_OnPopupStateChanged;
        }

        base.OnDisable();
    }

    protected override void StartActivate()
    {
        isInside = true;
        ShowView(whilePopupOpen is not { } popup || UIController.Instance.PopupManager.IsOpenOrLoading(popup));
    }

    protected override void StopActivate()
    {
        isInside = false;
        ShowView(false);
    }

    private void PopupManager_OnPopupStateChanged(PopupType type, bool isShown)
    {
        if (type == whilePopupOpen && isInside)
        {
            ShowView(isShown);
        }
    }

    private void ShowView(bool isShown)
    {
        if (isShown && !virtualCamera.Node.IsActive)
        {
            var main = GameSession.Current.Hotel.cameraController.VirtualCamera;
            virtualCamera.Follow = main.Follow;
            virtualCamera.LookAt = main.LookAt;
        }

        virtualCamera.Node.SetActive(isShown);
    }
}
