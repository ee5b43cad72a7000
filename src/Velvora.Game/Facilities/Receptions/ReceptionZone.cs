namespace Velvora.Game.Facilities.Receptions;

/// <summary>The spot behind the desk. Whoever stands in it is a receptionist.</summary>
public sealed class ReceptionZone : ActivateZone
{
    public Reception? Reception { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<InteractionWithZone>() is not { } character
            || (isForPlayerOnly && !character.IsPlayer)
            || characters.Contains(character)
            || other.Node.Find<Concierge>() is not { } concierge)
        {
            return;
        }

        characters.Add(character);
        concierge.IsFree = true;
        Reception?.RegisterConcierge(concierge);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<InteractionWithZone>() is { } character && characters.Remove(character))
        {
            Reception?.UnRegisterConcierge(other.Node.Get<Concierge>());
        }
    }
}
