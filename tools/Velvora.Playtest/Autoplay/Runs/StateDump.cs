/*
 * Turns the present state of a playthrough into text without stepping the game. Of joins the lines
 * that the iterator Lines yields, which go from the run's totals and findings to the user
 * interface, if there is one, and then to the loaded hotel. Listed gives every list among them the
 * same form.
 */
namespace Velvora.Playtest.Autoplay.Runs;

/// <summary>Describes where a playthrough stands, for whoever has to find out why it failed.</summary>
public static class StateDump
{
    private const int ShownErrors = 5;

    public static string Of(Playthrough run) => string.Join('\n', Lines(run));

    private static IEnumerable<string> Lines(Playthrough run)
    {
        var story = run.Chronicle;
        yield return $"{run.Goal} after {Chronicle.Clock(story.GameSeconds)}, {story.SecondsSincePurchase:0} s after the last purchase";
        // Duplicates go before the five are taken, so an error logged on every frame uses up one
        // place only.
        yield return Listed("errors", run.Log.Errors.Distinct().Take(ShownErrors), "\n  ");
        yield return Listed("stuck", story.Stuck, "\n  ");
        if (UIController.HasInstance)
        {
            var ui = UIController.Instance;
            yield return $"state: {ServiceLocator<GameStateService>.Get()?.CurrentState}, "
                + $"screen {ui.ScreenManager.ActiveScreen?.ScreenType}, "
                + $"tutorial {ServiceLocator<TutorialService>.Get()?.CurrentTutorialState}, "
                + $"all touches blocked {ui.touchBlocker.IsActive}, world touches blocked {ui.InputManager.AreTouchesBlocked}";
            var popups = ui.PopupManager;
            yield return Listed($"popups ({popups.PopupsCountInQueue} queued)", popups.ActivePopups.Select(open => open.PopupType));
        }

        // There is no situation while no hotel is loaded, as just after a restart; the dump then
        // ends with the lines above.
        if (run.Autoplayer is not { Situation: { } now, Errands: { } errands })
        {
            yield break;
        }

        var (hotel, place) = (now.Hotel, now.Player.Node.Position);
        yield return $"{hotel.Id}: level {now.Data.GetHotelLevel(hotel.Id, true) + 1}, {now.Data.currentHotel.StartsCount} stars, "
            + $"{now.Balance:0} in the wallet, {now.All<StackOfMoney>().Sum(stack => stack.CurrentValue):0} on stacks";
        yield return $"player at ({place.X:0.0}, {place.Z:0.0}), errand: {errands.Current?.ToString() ?? "none"}";
        yield return Listed("carrying", now.Pile.CurrentItems.Select(item => item.ItemType));
        yield return Listed("given up", errands.Failures, "\n  ");
        yield return Listed("arrows", hotel.TutorialRoots.ArrowPlaces);
        yield return Listed("on sale", now.OnSale.Select(item => $"{item.LinkedObject?.Id} for {Situation.PriceOf(item)}"));
        yield return Listed("not on sale", hotel.UpgradableObjects.Where(item => !item.IsFullyUpgraded).Except(now.OnSale)
            .Select(item => $"{item.LinkedObject?.Id} (level {item.Level})"));
        // CountBy yields pairs of state and count, so three dirty rooms read as [Dirty, 3].
        yield return Listed("rooms", hotel.Rooms.UnlockedApartments.CountBy(room => room.CurrentState));
    }

    /// <summary>
    /// An empty list reads as its title and "none". With the line-break separator the first item
    /// stays beside the title and the later ones are indented below it.
    /// </summary>
    private static string Listed<T>(string title, IEnumerable<T> items, string separator = ", ") =>
        $"{title}: {string.Join(separator, items.Select(item => item?.ToString()).DefaultIfEmpty("none"))}";
}
