namespace Velvora.Game.Characters.Locomotion;

/// <summary>Keeps a node looking at a target.</summary>
public sealed class LookAt : Component
{
    public required Node target;

    protected override void Update()
    {
        if (target.Exists())
        {
            Node.LookAt(target.Position);
        }
    }
}
