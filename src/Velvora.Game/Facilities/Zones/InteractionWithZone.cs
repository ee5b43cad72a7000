namespace Velvora.Game.Facilities.Zones;

/// <summary>Marks a character that zones notice. It belongs on the node of the character's collider.</summary>
public sealed class InteractionWithZone : Component
{
    public PlayerCharacter? Player { get; private set; }

    public bool IsPlayer => Player != null;

    protected override void OnCreate() => Player = Node.Find<PlayerCharacter>();
}
