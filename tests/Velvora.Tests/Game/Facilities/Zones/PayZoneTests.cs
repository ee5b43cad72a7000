/*
 * Tests the plates that take money from the player who stands on them until a level is paid for.
 * The tests set the wallet, put the player on a zone and let time pass, then look at the
 * upgrader's level, its remaining price and the money events. Restarts in between show what was
 * saved. Other cases cover zones behind a gate, the gem offer for a half-paid zone and the bubble
 * over a locked sign.
 */
namespace Velvora.Tests.Game.Facilities.Zones;

/// <summary>Paying for a level by standing in its zone.</summary>
public sealed class PayZoneTests : IDisposable
{
    private const string Room = "Zone_1.Room_02";
    /// <summary>
    /// Stays hidden behind a gate until Room is bought.
    /// </summary>
    private const string NextRoom = "Zone_1.Room_03";

    private readonly RunningGame game = RunningGame.PastTutorial();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30, 12, 144)]
    [InlineData(30, 12, 24)]
    [InlineData(700_000_000, 300_000_032, 60)]
    public void APartPaymentOutlastsACrashAndMatchesWhatLeftTheWallet(float price, float purse, int framesPerSecond)
    {
        game.Upgrader(Room).NextUpgradeCost!.SetAllPrice(price);
        game.Data.Dirty();
        // The new price is read when the game starts, so it has to be saved and loaded before
        // anyone pays.
        game.Restart();
        game.FrameSeconds = 1f / framesPerSecond;
        game.Wallet.SetValue(Currency.Dollar, purse);
        var stops = game.Record<OnCharacterStoppedAddingMoneyEvent>();

        game.StandOnZoneOf(Room);
        game.Until(() => stops.Exists(stop => stop.moneyEnded), 5);
        // The payment must have reached the save within this time, because the stop that follows
        // stands for a crash.
        game.Seconds(3.1f);
        game.StopDeadAndRestart();

        // Whatever was paid left both the price and the purse, so their difference is unchanged:
        // 30 - 12 = 18. Doubles are used because neighbouring floats near 700 million are 64
        // apart.
        Assert.Equal((double)price - purse, game.PriceOf(Room) - game.Wallet.GetExactValue(Currency.Dollar));
        // Almost nothing may stay in the purse. The margin grows with the price: 0.000003 for 30
        // and 70 for 700 million.
        Assert.InRange(game.Wallet.GetExactValue(Currency.Dollar), 0, price / 1e7);
    }

    /// <summary>The plate is 2.16 wide and the player's body 0.7.</summary>
    [Theory]
    [InlineData(1.25f, 0, true)]
    [InlineData(0.95f, 0.95f, true)]
    [InlineData(1.55f, 0, false)]
    public void APlayerPaysWhoStandsOnAnyPartOfThePlate(float right, float ahead, bool pays)
    {
        game.Give(Currency.Dollar, 1000);
        game.StandOnZoneOf(Room);
        var plate = game.Upgrader(Room).UnlockZoneRoot!;
        // Half the plate and half the body make 1.08 + 0.35 = 1.43, so a player 1.25 to the side
        // still touches the plate and one at 1.55 does not.
        game.PutPlayerAt(plate.ToWorld(new Vector3(right, 0, ahead)));
        game.Seconds(3);

        Assert.Equal(pays, game.Wallet.GetValue(Currency.Dollar) < 1000);
    }

    [Fact]
    public void ABoughtRoomEarnsStarsOnceAndOpensTheGateOfTheNext()
    {
        var changes = game.Record<CurrencyChangeEvent>();
        var price = game.PriceOf(Room);
        game.Give(Currency.Dollar, 1000);
        // The player has money and stands where the next room's zone will be, but a hidden zone
        // must not charge.
        game.PutPlayerAt(game.Upgrader(NextRoom).UnlockZoneRoot!.Position);
        game.Seconds(1);
        Assert.DoesNotContain(changes, change => change.amount < 0);

        game.PayFor(Room);
        game.Until(() => !game.Upgrader(NextRoom).IsZoneHidden && !game.Session.GameEvents.IsBusy, 15);

        // The price is taken in several small changes, so they are summed. Filtering by place
        // leaves out the money given above.
        Assert.Equal(-price, changes.Where(change => change.place == "room_upgrade_1").Sum(change => change.amount));
        Assert.False(UIController.Instance.touchBlocker.IsActive);
        var stars = game.Data.GetStarsForItemUpgrade(UpgradeEventType.Room, 1);
        Assert.Equal(stars, game.Data.currentHotel.StartsCount);
        game.Restart();
        // The stars are worked out again at the load and must not be added to those already saved.
        Assert.Equal((1, stars), (game.Upgrader(Room).Level, game.Data.currentHotel.StartsCount));
        Assert.True(game.Upgrader(NextRoom).CanUpgrade);
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(2, 0, 2)]
    public void GemsFinishAHalfPaidZoneAndTooFewLeadToTheGemPacks(float gems, int level, float gemsLeft)
    {
        // Names the current hotel and leaves the other fields at their defaults, so that the offer
        // can appear in this young game.
        game.Data.RoomUpgradeData.upgradeOfferCondition =
            new HotelLevelReachedTracker.HotelLevelReachedConditionInfo { hotel = game.Hotel.Id };
        // Half the price runs out while the player is paying, which leaves the zone half paid and
        // brings up the offer.
        game.Wallet.SetValue(Currency.Dollar, game.PriceOf(Room) / 2);
        game.Wallet.SetValue(Currency.Gem, gems);

        game.StandOnZoneOf(Room);
        game.Click(game.WaitForPopup<UnlockZoneOfferPopup>().button);
        if (level == 0)
        {
            var cells = game.WaitForPopup<InAppShopPopup>().Node.FindAllBelow<InAppBundleCell>();
            Assert.All(
                cells.Where(cell => cell.Product.Data.InAppType == InAppShopItemType.GemPack),
                cell => Assert.True(cell.buyButton.Button.CanBeClicked));
        }

        game.Restart();

        // Three gems cover the rest and are all spent. Two are too few, so the level stays at 0
        // and both gems are kept.
        Assert.Equal((level, gemsLeft), (game.Upgrader(Room).Level, game.Wallet.GetValue(Currency.Gem)));
    }

    [Fact]
    public void AGateThatOpensWhileItsObjectIsSwitchedOffStillRevealsTheZone()
    {
        var waiting = game.Upgrader(NextRoom);
        // Switched off before the gate opens, so the zone cannot react at that moment and has to
        // catch up when it is switched on again.
        waiting.Node.SetActive(false);
        game.PayFor(Room);
        Assert.True(waiting.IsZoneHidden);

        waiting.Node.SetActive(true);
        Assert.True(waiting is { IsZoneHidden: false, CanUpgrade: true });
    }

    [Fact]
    public void ALockedSignNamesItsStarLevelWhileThePlayerStandsOnIt()
    {
        var sign = ((RoomUpgrader)game.Upgrader("Zone_2")).lockedZone!;

        game.PutPlayerAt(sign.Node.Position);
        Assert.Equal("Reach level 2", game.WaitForPopup<ClosedZonePopup>().starsAmountText.Text.Text);

        // Stepping off the sign is enough to close the bubble; nothing is clicked.
        game.PutPlayerAside();
        game.Seconds(0.5f);
        Assert.Empty(UIController.Instance.PopupManager.ActivePopups);
    }

    [Fact]
    public void AHudButtonPressedWhileAZonesBubbleIsUpOpensItsPopupAtOnce()
    {
        game.PutPlayerAt(((RoomUpgrader)game.Upgrader("Zone_2")).lockedZone!.Node.Position);
        game.WaitForPopup<ClosedZonePopup>();

        // The bubble must not block the buttons behind it, and the next check makes sure it is
        // still up when they can be clicked.
        game.Until(() => game.Hud.settingsButton.CanBeClicked);
        Assert.IsType<ClosedZonePopup>(Assert.Single(UIController.Instance.PopupManager.ActivePopups));
        game.Click(game.Hud.settingsButton);
        game.Seconds(0.5f);
        // A single popup of the new type shows that the bubble made way and was not left
        // underneath.
        Assert.IsType<SettingsPopup>(Assert.Single(UIController.Instance.PopupManager.ActivePopups));
    }
}
