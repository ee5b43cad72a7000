namespace Velvora.Game.Characters.Guests;

/// <summary>A facility that guests visit after their stay. It hands each back to the router when the visit is over.</summary>
public interface IGuestService
{
    /// <summary>True when the facility is bought and has room for one more.</summary>
    bool CanSendCustomer { get; }

    void SendCustomer(Customer customer);
}
