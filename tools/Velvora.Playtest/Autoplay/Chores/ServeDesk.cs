namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Checks guests in while there are free rooms and no receptionist.</summary>
internal sealed class ServeDesk : IChore
{
    public IEnumerable<Errand> Errands(Situation now)
    {
        if (now.Hotel.Reception is { upgrader.IsUnlocked: false, IsCustomerAtReception: true } desk)
        {
            yield return new Errand("serve the desk", desk.zone.triggerZone.Bounds.Center, Worths.Service, () => !desk.HasFreeApartment)
            {
                Patience = 30,
            };
        }
    }
}
