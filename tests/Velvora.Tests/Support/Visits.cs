namespace Velvora.Tests.Support;

/// <summary>Short cuts for tests of the offers and special guests of a hotel.</summary>
public static class Visits
{
    /// <summary>A game with boosters on, whose first hotel holds no offer back until the game is restarted.</summary>
    /// <param name="stepToRun">The one tutorial step that is not yet completed.</param>
    public static RunningGame WithAllOffers(TutorialService.TutorialStateNew stepToRun = default, object? config = null) => new(
        options => options with { RemoteConfig = ConfigFile.Of(config ?? new { areTimeBoostersEnabled = 1 }) },
        () => OpenOffers.Prepare(stepToRun));

    /// <summary>Presses the rewarded button of the offer popup, and waits until the popup is gone.</summary>
    public static void TakeOffer(this RunningGame game)
    {
        var popup = game.WaitForPopup<OfferPopup>();
        game.Click(popup.button.Node.Get<UiButton>());
        game.Until(() => popup.IsDestroyed);
    }

    public static List<Money> LooseMoney(this RunningGame game, MoneySourceTarget source) =>
        game.Hotel.Node.FindAllBelow<Money>().FindAll(money => money.Source == source);
}
