namespace Velvora.Game.Characters.Staff.Attendants;

/// <summary>Hires an attendant with its only level.</summary>
public sealed class ParkerUpgrader : StaffUpgrader
{
    private bool isShowPending;

    public Parker? Parker { get; private set; }

    public override bool IsFullyUpgraded => IsUnlocked;

    protected override Vector3 StarsOrigin => (UnlockZoneRoot ?? WaitPoint).Position;

    private Node WaitPoint => ((ParkerBase)Data.target).WaitPoint;

    /// <summary>A bought attendant is saved at once, but appears only when the camera has come to watch.</summary>
    public override void Upgrade(bool isImmediate, bool force)
    {
        Session.GameData.UnlockItem(Data.target.Id);
        if (isImmediate || force)
        {
            base.Upgrade(isImmediate, force);
        }
        else if (!isShowPending)
        {
            isShowPending = true;
            Session.Events.Emit(new ShowUpgradeEvent(WaitPoint, 0, ShowSeconds, TakeBoughtLevel));
        }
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

    private void TakeBoughtLevel()
    {
        if (!IsFullyUpgraded)
        {
            base.Upgrade(false, false);
        }
    }
}
