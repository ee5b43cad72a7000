/*
 * Makes a character a working receptionist for as long as it stands in the trigger, by registering
 * its Concierge with the Reception on entry and removing it on exit.
 */
namespace Velvora.Game.Facilities.Receptions;

/// <summary>The spot behind the desk. Whoever stands in it is a receptionist.</summary>
public sealed class ReceptionZone : ActivateZone
{
    public Reception? Reception { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Admitted(other) is not { } character || Characters.Contains(character) || other.Node.Find<Concierge>() is not { } concierge)
        {
            return;
        }

        Characters.Add(character);
        // Set before registering, so Working can use the newcomer at its next pass.
        concierge.IsFree = true;
        Reception?.RegisterConcierge(concierge);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (RemoveCharacterOf(other) && other.Node.Find<Concierge>() is { } concierge)
        {
            Reception?.UnRegisterConcierge(concierge);
        }
    }
}
