namespace Velvora.Tests.Game.Characters.Guests;

/// <summary>How the guests of a hotel are dressed.</summary>
public sealed class GuestLookTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGuestsInLineAreMixedFromEveryLook(int seed)
    {
        using var game = RunningGame.PastTutorial(options => options with { Seed = seed });
        game.Build(HotelId.Hotel_2);
        var reception = game.Hotel.Reception!;
        var looks = game.Hotel.CustomersController.customerReferences.Count;
        List<Customer> waiting() => [.. Enum.GetValues<ConciergeId>().Skip(1).SelectMany(reception.GetQueue)];
        game.Until(() => waiting().Count >= looks + 3, 120);

        // Independent picks put four or five of twelve into one look.
        var worn = waiting().CountBy(guest => guest.Node.Name).ToDictionary();
        Assert.True(worn.Count >= looks - 2 && worn.Values.Max() <= 2, string.Join(", ", worn));
    }
}
