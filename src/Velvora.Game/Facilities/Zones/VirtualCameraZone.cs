namespace Velvora.Game.Facilities.Zones;

/// <summary>An area in which the player is seen through a camera of its own.</summary>
public sealed class VirtualCameraZone : ActivateZone
{
    public required VirtualCamera virtualCamera;

    protected override void StartActivate()
    {
        var main = GameSession.Current.Hotel.cameraController.VirtualCamera;
        virtualCamera.Follow = main.Follow;
        virtualCamera.LookAt = main.LookAt;
        virtualCamera.Node.SetActive(true);
    }

    protected override void StopActivate() => virtualCamera.Node.SetActive(false);
}
