namespace Velvora.Game.Characters.Staff.Attendants;

/// <summary>Hires an attendant with its only level.</summary>
public sealed class ParkerUpgrader : StaffUpgrader
{
    public Parker? Parker { get; private set; }

    public override bool IsFullyUpgraded => IsUnlocked;

    protected override Vector3 StarsOrigin => (UnlockZoneRoot ?? WaitPoint).Position;

    protected override Node ShowTarget => WaitPoint;

    private Node WaitPoint => ((ParkerBase)Data.target).WaitPoint;

    /// <summary>The one level is saved as the post being unlocked.</summary>
    protected override void SaveLevel(int level) => Session.GameData.UnlockItem(Data.target.Id);

    /// <summary>An attendant that the game grants is saved as well.</summary>
    protected override void TakeLevelAtOnce(bool isImmediate, bool force)
    {
        SaveLevel(Level + 1);
        base.TakeLevelAtOnce(isImmediate, force);
    }

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        if (force)
        {
            CreateSavedWorkers();
        }
        else
        {
            AfterPuff(WaitPoint, CreateSavedWorkers);
        }
    }

    protected override void CreateSavedWorkers()
    {
        if (IsUnlocked && Parker is null && WorkerTemplate is not null)
        {
            Parker = WorkerTemplate.Instantiate(WaitPoint.Position, WaitPoint.Rotation, Node).Get<Parker>();
        }
    }
}
