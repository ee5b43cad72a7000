namespace Velvora.Content.People;

/// <summary>Turns a character that has just been put into the hotel to face the viewer.</summary>
internal sealed class Greeting : Component
{
    protected override void OnFirstFrame() => Node.Yaw = 180 + CameraRig.Yaw;
}
