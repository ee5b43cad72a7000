namespace Velvora.Game.Facilities.Zones;

/// <summary>Turns a sign on the floor so that it reads from the player's camera, however the room round it is turned.</summary>
public sealed class FloorSign : Component
{
    protected override void OnEnable() => Node.Yaw = 0;
}
