namespace Velvora.Game.Facilities.Queues;

/// <summary>The spot on a guest's way at which it pays: the guest is expected there, and pays as it comes within reach.</summary>
/// <param name="spot">Where the guests pay.</param>
/// <param name="reach">How near to the spot a guest pays.</param>
/// <param name="pay">Takes one guest's payment, exactly once.</param>
public sealed class PayPoint(Node spot, float reach, Action<Customer> pay)
{
    private readonly List<Customer> owing = [];

    /// <summary>Notes a guest who will pay as it passes.</summary>
    public void Expect(Customer guest) => owing.Add(guest);

    /// <summary>Takes the payment of a guest that has not paid yet, wherever it is.</summary>
    public void Settle(Customer guest)
    {
        if (owing.Remove(guest))
        {
            pay(guest);
        }
    }

    /// <summary>Takes the payment of every guest within reach. Called each frame.</summary>
    public void Update()
    {
        for (var i = owing.Count - 1; i >= 0; i--)
        {
            var guest = owing[i];
            if ((guest.Node.Position - spot.Position).Flat().Length() <= reach)
            {
                owing.RemoveAt(i);
                pay(guest);
            }
        }
    }
}
