/*
 * Plays the Manor in a running game and checks which music sounds there, and which currency its
 * guests pay and its prices ask. Each test builds its own game past the tutorial and reaches the
 * hotel either over the map with TravelTo or directly with LoadHotel. What the event or the
 * catalogue must hold is handed over as the game is built. The checks then read the services, the
 * wallet and the HUD of that same game.
 */
namespace Velvora.Tests.Game.Progression.EventHotels;

/// <summary>The Halloween hotel.</summary>
public sealed class HalloweenHotelTests
{
    private const HotelId Manor = HotelId.Hotel_Halloween;

    [Fact]
    public void DuringItsEventTheManorIsEnteredFromTheMapAndHasItsOwnMusic()
    {
        using var game = RunningGame.PastTutorial(
            options => options with { RemoteConfig = ConfigFile.Of(new { isHalloweenEnabled = 1 }) },
            () =>
            {
                Prefs.SetString("StartedSpecialHotels", "[5]");
                // The doubled braces come out as single ones, so the saved text reads
                // {"Hotel_Halloween":ticks}. The close date lies five hours ahead of the local
                // clock, so the event cannot run out during the test.
                Prefs.SetString("SpecialHotelsCloseDate", $"{{\"{Manor}\":{TimeHelper.DateToTicks(Time.LocalNow.AddHours(5))}}}");
            }).DecliningOffers();
        game.Unlock(Manor);

        game.TravelTo(Manor);
        game.Seconds(2);
        Assert.Equal(Manor, game.Service<SpecialHotelsService>().CurrentActiveSpecialHotel);
        Assert.Equal(SoundType.bg_music_halloween, game.Service<SoundService>().GetActiveMusicType());

        game.TravelTo(HotelId.Hotel_1);
        game.Seconds(2);
        Assert.Equal(SoundType.bg_music, game.Service<SoundService>().GetActiveMusicType());
    }

    [Fact]
    public void TheOldHotelKeepsItsMusicUntilTheManorIsLoaded()
    {
        using var game = RunningGame.PastTutorial().DecliningOffers();
        var sounds = game.Service<SoundService>();
        // The start value matches neither hotel's music, so the test fails if OnHotelClosed is not
        // raised during the load.
        var heard = (SoundType.None, 0f);
        game.Service<HotelsController>().OnHotelClosed += _ =>
        {
            // Single also demands that one music source alone exists at the moment of closing; a
            // second one already added for the Manor would throw here.
            var music = Stage.Current.Persistent.Root.FindAllBelow<SoundWrapper>().Single(sound => sound.Category == SoundCategory.Music);
            // Dividing by the initial volume gives 1 for music at full strength, so a fade that
            // had begun before the closing would show as less than 1.
            heard = (music.Type, music.Source.Volume / music.InitialVolume);
        };

        game.LoadHotel(Manor);
        game.Seconds(1);

        Assert.Equal((SoundType.bg_music, 1), heard);
        Assert.Equal(SoundType.bg_music_halloween, sounds.GetActiveMusicType());
    }

    [Fact]
    public void GivenSpookyDollarByTheCatalogueTheManorEarnsShowsAndChargesIt()
    {
        using var game = RunningGame.PastTutorial(
            prepare: () => DataRun.Asset.HotelsData.currecyForHotel.Insert(0, new(Manor, Currency.SpookyDollar))).DecliningOffers();
        game.LoadHotel(Manor);
        // Kept to show at the end that neither the rent nor the purchase touched the ordinary
        // dollars.
        var dollars = game.Wallet.GetValue(Currency.Dollar);

        game.WalkTo(game.Hotel.Reception!.zone.Node.Position);
        game.Until(() => game.Hotel.Node.FindBelow<Money>() != null);
        Assert.All(game.Hotel.Node.FindAllBelow<Money>(), money => Assert.Equal(Currency.SpookyDollar, money.currency));
        game.WalkTo(game.Hotel.Reception.stack.Node.Position);
        game.Seconds(3);
        // The wallet must hold exactly one rent of the first room entry, so a second guest's
        // payment within the three seconds would break the match.
        var rent = game.Data.currentRemoteData.roomIncomeData[0].rentPrice.value;
        Assert.Equal(rent, game.Wallet.GetValue(Currency.SpookyDollar));

        var price = game.PriceOf("Zone_1.Room_02");
        game.StandOnZoneOf("Zone_1.Room_02");
        game.Until(() => game.Upgrader("Zone_1.Room_02").IsUnlocked);
        game.Seconds(1);

        Assert.Equal((dollars, rent - price), (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.SpookyDollar)));
        // Assert.Single makes sure that the dollar counter is not shown next to the spooky one, as
        // both would count as soft currency.
        var counter = Assert.Single(game.Hud.moneyCounters, shown => shown.Node.IsActive && game.Wallet.IsSoftCurrency(shown.Currency));
        Assert.Equal((Currency.SpookyDollar, rent - price), (counter.Currency, (float)counter.CurrentAmount));
        Assert.All(
            game.Hotel.Customizator!.custom.SelectMany(shop => shop.Collection).SelectMany(page => page.Collection),
            design => Assert.Equal(Currency.SpookyDollar, design.cost.Price[0].currency));
        Assert.Equal(Currency.SpookyDollar, game.Data.GetPrestigeUpgradeRewardByLevel(Manor, 0)[0].currency);
    }
}
