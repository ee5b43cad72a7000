/*
 * Sends one guest through a hotel whose coffee, pool and blaster facilities belong to the test.
 * The test registers a Service for each, gives the guest a fixed sequence of duties and releases
 * it from room rent, which starts the route. Each Service notes the visit and releases the guest
 * again, so the whole route runs inside that one call.
 */
using Duty = Velvora.Game.Characters.Guests.CustomersController.CustomerDuty;

namespace Velvora.Tests.Game.Characters;

/// <summary>Which facilities a guest goes to.</summary>
public sealed class GuestRoutingTests
{
    [Theory]
    [InlineData(1, true, new[] { Duty.Blaster, Duty.Pool, Duty.Coffee })]
    [InlineData(1, false, new[] { Duty.Blaster, Duty.Coffee })]
    [InlineData(0, true, new[] { Duty.Pool })]
    public void AGuestVisitsInItsOwnOrderWhatIsThereHasRoomAndTemptsItAndThenLeaves(float vendingChance, bool poolHasRoom, Duty[] expected)
    {
        using var game = RunningGame.PastTutorial();
        var (router, balance) = (game.Hotel.CustomersController, game.Data.currentRemoteData);
        (balance.customerWantVendingPossibility, balance.customerWantPoolPossibility) = (vendingChance, 1);
        List<Duty> visits = [];
        // Registered in the reverse of the expected order, so that a route following registration
        // instead of the guest's sequence fails.
        foreach (var duty in (Duty[])[Duty.Coffee, Duty.Pool, Duty.Blaster])
        {
            router.AddService(duty, new Service(duty != Duty.Pool || poolHasRoom, visitor =>
            {
                visits.Add(duty);
                router.ReleaseCustomerFromDuty(visitor, duty);
            }));
        }

        var guest = game.NewGuest();
        Assert.Equal(9, guest.CustomerDutySequecne.Distinct().Count());
        guest.CustomerDutySequecne = [Duty.Blaster, Duty.Restaurant, Duty.Pool, Duty.RoomRent, Duty.Coffee];
        // No frame runs before the check, since each visit triggers the next synchronously.
        router.ReleaseCustomerFromDuty(guest, Duty.RoomRent);

        Assert.Equal(expected, visits);
        game.Until(() => guest.IsDestroyed);
    }

    /// <summary>A facility that hands its guests to the test.</summary>
    private sealed record Service(bool CanSendCustomer, Action<Customer> Visit) : IGuestService
    {
        public void SendCustomer(Customer customer) => Visit(customer);
    }
}
