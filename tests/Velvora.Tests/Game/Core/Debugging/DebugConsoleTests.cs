/*
 * Works the debug console by clicking its controls and checks what happens to the wallet, the
 * saved data, the services and the screen. Controls are looked up by the member names of the cheat
 * options class, so a renamed member is followed through nameof. Press and StepUp both go through
 * Open, which brings up the panel if needed and returns the node of one member. The console exists
 * only when the game is started with the debug flag that ForDebugging sets.
 */
using System.Reflection;
using Cheats = Velvora.Game.Core.Debugging.DebugOptionsHelper.CheatOptions;

namespace Velvora.Tests.Game.Core.Debugging;

/// <summary>The debug console, worked with the pointer.</summary>
public sealed class DebugConsoleTests
{
    /// <summary>
    /// Searched for on each read, so it follows a restart of the game. It is null when there is no
    /// console, and inactive nodes are searched too.
    /// </summary>
    private static DebugConsole? Console => UIController.Instance.Node.FindBelow<DebugConsole>(includeInactive: true);

    [Fact]
    public void ItIsThereOnlyForDebuggingAndListsEveryMember()
    {
        // This game must end before the next one starts, because the console is reached through
        // the static UIController.Instance.
        using (new RunningGame())
        {
            Assert.Null(Console);
        }

        using var game = new RunningGame(ForDebugging);
        // DeclaredOnly leaves out what is inherited from object, and IsSpecialName drops the get
        // and set methods of properties, which reflection lists as methods of their own. What
        // remains is one named entry per property or operation.
        var members = typeof(Cheats).GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(member => member is PropertyInfo or MethodInfo { IsSpecialName: false });
        Assert.All(members, member => Assert.NotNull(Console!.panel.FindNamed(member.Name)));
    }

    [Theory]
    [InlineData(nameof(Cheats.AddMoney), Currency.Dollar, 100_000)]
    [InlineData(nameof(Cheats.AddSpooky), Currency.SpookyDollar, 100_000)]
    [InlineData(nameof(Cheats.AddTickets), Currency.Ticket, 10)]
    [InlineData(nameof(Cheats.AddTokens), Currency.Token, 10)]
    [InlineData(nameof(Cheats.AddGems), Currency.Gem, 250)]
    public void CurrenciesAreAnnouncedAndAdded(string operation, Currency currency, double amount)
    {
        using var game = new RunningGame(ForDebugging);
        // Both are taken before the press: the event must carry the old balance, and the recorder
        // would miss an event raised earlier.
        var (before, changes) = (game.Wallet.GetExactValue(currency), game.Record<CurrencyChangeEvent>());

        Press(game, operation);

        Assert.Equal(new CurrencyChangeEvent("debug", amount, before, currency, false), Assert.Single(changes));
        Assert.Equal(before + amount, game.Wallet.GetExactValue(currency));
    }

    [Fact]
    public void TheSwitchesTakeEffectAtOnce()
    {
        using var game = new RunningGame(ForDebugging);
        // The same two buttons are pressed in both rounds: the first switches ride and skin on,
        // the second takes them back to none and default.
        foreach (var (ride, skin) in new[]
        {
            (TransportType.Rolvane, PlayerSkinType.PlayerSkinGold),
            (TransportType.None, PlayerSkinType.PlayerSkinDefault),
        })
        {
            Press(game, nameof(Cheats.SetPermanentTransport));
            Press(game, nameof(Cheats.SwitchSkin));
            Assert.Equal((ride, skin), (game.Data.GetPermanentTransport(), game.Data.GetPlayerSkin()));
        }

        // A label without a key has no text to look up in another language, so it could not show
        // the change.
        var label = game.Hotel.Node.FindAllBelow<LocalizedText>(includeInactive: true).First(text => text.key.Name is not null);
        var english = label.Text.Text;
        // Stepping only selects the next language; the press that follows applies it.
        StepUp(game, nameof(Cheats.Language));
        Press(game, nameof(Cheats.ChangeLanguafe));
        Assert.Equal(Language.Russian, MirvexSdk.Language);
        Assert.NotEqual(english, label.Text.Text);

        Press(game, nameof(Cheats.CleanDownloadedBundlesOnNextStart));
        Assert.True(Boot.ShouldCleanDownloadedContent);
    }

    [Fact]
    public void ANewGameCanBeRushedThroughAndWiped()
    {
        using var game = new RunningGame(ForDebugging);
        var startMoney = game.Wallet.GetExactValue(Currency.Dollar);
        Press(game, nameof(Cheats.CompleteTutorial));
        Assert.True(game.Service<TutorialService>().WasTutorialCompleted(TutorialService.TutorialStateNew.QuestsButtonUse));

        var stars = game.Record<StarsAddEvent>();
        Press(game, nameof(Cheats.AddStars));
        game.Until(() => stars.Exists(added => added is { amount: 5, placement: "debug" }));

        Press(game, nameof(Cheats.UnlockAll));
        game.Seconds(5);
        Assert.All(game.Hotel.UpgradableObjects, upgrader => Assert.True(upgrader.IsFullyUpgraded));

        // Read before the press, so that exactly one new set of quests can be told apart from
        // those that came earlier.
        var sets = game.Service<QuestsService>().QuestsUpdateCount;
        Press(game, nameof(Cheats.RefreshQuests));
        Assert.Equal(sets + 1, game.Service<QuestsService>().QuestsUpdateCount);

        // Raises the selected number by one step, which makes LoadHotel go to Hotel_2.
        StepUp(game, nameof(Cheats.Hotel));
        Press(game, nameof(Cheats.LoadHotel));
        game.WaitForHotel();
        Assert.Equal(HotelId.Hotel_2, game.Hotel.Id);

        Press(game, nameof(Cheats.ClearPreferences));
        // Money added after the wipe must not bring the old save back. Only the restart shows
        // this: dollars are at their starting amount again, with no stars, in Hotel_1.
        Press(game, nameof(Cheats.AddMoney));
        game.Restart();
        Assert.Equal((HotelId.Hotel_1, 0), (game.Hotel.Id, game.Data.currentHotel.StartsCount));
        Assert.Equal(startMoney, game.Wallet.GetExactValue(Currency.Dollar));
    }

    [Fact]
    public void EndingTheDayShowsItsResults()
    {
        // The debug flag is laid over the options that PastTutorial passes in, and the remote
        // setting turns the day results on.
        using var game = RunningGame.PastTutorial(options =>
            ForDebugging(options) with { RemoteConfig = ConfigFile.Of(new { areDayResultsEnabled = 1 }) });

        Press(game, nameof(Cheats.EndDay));

        game.WaitForPopup<DayResultsPopup>();
    }

    private static GameOptions ForDebugging(GameOptions options) => options with { IsDebug = true };

    private static void Press(RunningGame game, string operation) => game.Click(Open(game, operation).Get<UiButton>());

    /// <summary>
    /// A number's row holds several buttons, and the last one found below it is the one that steps
    /// up.
    /// </summary>
    private static void StepUp(RunningGame game, string number) => game.Click(Open(game, number).FindAllBelow<UiButton>()[^1]);

    private static Node Open(RunningGame game, string member)
    {
        game.Frames();
        // When the open button cannot be clicked the panel is taken to be open already, so several
        // presses in a row work. After a click, half a second of game time lets the panel open.
        if (Console!.openButton.CanBeClicked)
        {
            game.Click(Console.openButton);
            game.Seconds(0.5f);
        }

        return Console.panel.FindNamed(member)!;
    }
}
