namespace Velvora.Game.Characters.Staff.Receptionists;

/// <summary>Each level of the reception hires the receptionist of the desk with that number.</summary>
public sealed class ReceptionUpgrader : BaseUpgrader
{
    private const float ShowSeconds = 1.3f;

    public override bool IsFullyUpgraded => Data is not null && Level >= Data.costs.Count;

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        var reception = (Reception)Data.target;
        var desk = (ConciergeId)Level;

        // Recorded before the show, so that closing the game during it loses nothing. The saved level is the number of
        // recorded desks, so free ones count too.
        Session.GameData.UnlockConcierge(desk);
        Session.GameData.Dirty();
        if (force)
        {
            reception.AddConcierge(desk);
            return;
        }

        var place = reception.GetConciergePosition(desk);
        Session.Events.Emit(new ShowUpgradeEvent(place, 0, ShowSeconds, () => Hire(desk, place)));
    }

    private void Hire(ConciergeId desk, Node place)
    {
        ServiceLocator<VfxService>.Get().PlayVfx(VfxType.WorkerUpgrade, place.Position);
        ServiceLocator<SoundService>.Get().Play(SoundType.upgrade_worker);
        Tween.After(WorkerSkinHandler.PuffSeconds, this, () => Session.BuyConcierge(desk));
    }
}
