/*
 * Covers the money offer that stands in the hotel, the queue of offer popups behind it, and the
 * settings that shape offers. The tests place the player on or away from an offer to open its
 * popup, then take it, decline it or leave it unanswered. Offers are compared by identity, to tell
 * one that stayed from one that was replaced. The last two tests check start conditions and saved
 * or remote data, without taking an offer.
 */
namespace Velvora.Tests.Game.Monetization;

/// <summary>The offers of money that appear in the hotel.</summary>
public sealed class MoneyOfferTests
{
    [Fact]
    public void AnOfferFollowsThePricesStaysWhenDeclinedAndPaysOnce()
    {
        using var game = Visits.WithAllOffers();
        var offers = game.Hotel.OffersController.IngameOfferController;
        game.Seconds(20);
        Assert.Null(offers.ActiveOffer);
        // The first offer is due between 20 and 26 seconds after the start.
        game.Until(() => offers.ActiveOffer is not null, 6);
        var offer = offers.ActiveOffer!;
        var dearest = game.Hotel.UpgradableObjects.Where(item => item.CanUpgrade).Max(item => item.NextUpgradeCost!.MaxValue());
        Assert.Equal(0, offer.Reward.value % 50);
        // The reward is nine tenths of the dearest available upgrade, rounded up to a multiple of
        // 50. An upgrade of 1030 gives 927 and so 950, which is 23 above.
        Assert.InRange(offer.Reward.value - (dearest * 0.9f), 0, 49.9f);

        game.PutPlayerAt(offer.Node.Position);
        game.Click(game.WaitForPopup<OfferPopup>().closeButton);
        // Moves the player off the offer so that the two seconds test whether it survives being
        // declined, with nobody standing on it.
        game.PutPlayerAside();
        game.Seconds(2);
        Assert.Same(offer, offers.ActiveOffer);

        var before = game.Wallet.GetValue(Currency.Dollar);
        game.PutPlayerAt(offer.Node.Position);
        game.TakeOffer();
        game.Seconds(3);
        // Part of the reward may still lie on the floor after three seconds, so wallet gain and
        // loose money are added before comparing with the full amount.
        var lying = game.LooseMoney(MoneySourceTarget.Instant_Offer).Sum(money => money.Value);
        Assert.Equal(offer.Reward.value, game.Wallet.GetValue(Currency.Dollar) - before + lying);
        Assert.True(offer.IsDestroyed);
    }

    [Fact]
    public void AWaitingOfferMovesToThePlayerEvenAfterItsPopupWasClosedUnanswered()
    {
        using var game = Visits.WithAllOffers();
        var offers = game.Hotel.OffersController.IngameOfferController;
        game.Until(() => offers.ActiveOffer is not null);
        var first = offers.ActiveOffer!;
        game.PutPlayerAt(first.Node.Position);
        game.WaitForPopup<OfferPopup>();
        // Closes the popup without an answer, unlike the close button, which declines. The offer
        // must not stay stuck waiting for a reply.
        UIController.Instance.PopupManager.CloseAll();

        var spot = game.FirstHallway().Node.Position;
        game.PutPlayerAt(spot + new Vector3(0, 0, 3));
        // Moving means that the old offer is destroyed and another stands at the hallway near the
        // player, so the first reference cannot be reused.
        game.Until(() => first.IsDestroyed);
        Assert.Equal(spot, offers.ActiveOffer!.Node.Position);
    }

    [Fact]
    public void WithdrawingAnOfferLeavesTheOthersTheirPopups()
    {
        using var game = RunningGame.PastTutorial();
        // ToList matters here: a lazy query would build new objects on each pass, and Withdraw and
        // Assert.Same need the very ones that were shown.
        var offers = Enumerable.Range(0, 4).Select(_ => new OfferPopup.OfferPopupData
        {
            text = LocalizationKeys.vip_popup_header,
            placement = Ads.AD_REWARDED_VIP_CUSTOMER,
            analyticsId = Ads.AD_REWARDED_VIP_CUSTOMER,
            events = game.Session.Events,
        }).ToList();
        offers.ForEach(OfferPopup.Show);

        // The first is still loading, the third is queued behind the open second.
        OfferPopup.Withdraw(offers[0]);
        game.Seconds(1);
        OfferPopup.Withdraw(offers[2]);
        game.Seconds(1);
        Assert.Same(offers[1], game.WaitForPopup<OfferPopup>().Offer);
        // Withdrawing the open popup must bring up the fourth, skipping the third, which was
        // withdrawn while it waited.
        OfferPopup.Withdraw(offers[1]);
        game.Seconds(1);
        Assert.Same(offers[3], game.WaitForPopup<OfferPopup>().Offer);
    }

    [Fact]
    public void ANewPlayerMeetsNoOfferAndAnOlderSavedAmountIsMoved()
    {
        // Stores an amount under the older single key. The game must move it to the table by
        // currency, under Dollar, and delete the old key.
        using var game = RunningGame.PastTutorial(prepare: () => Prefs.SetFloat("LastSavedIngameReward", 2500));
        game.Seconds(200);
        Assert.Null(game.Hotel.OffersController.IngameOfferController.ActiveOffer);
        Assert.Null(game.Hotel.OffersController.VipController.Vip);
        Assert.False(game.Hotel.WishesController.CanShowWish);
        Assert.False(Prefs.HasKey("LastSavedIngameReward"));
        Assert.Equal(2500, Json.Read<Dictionary<string, float>>(Prefs.GetString("LastSavedRewardByType"))!["Dollar"]);
    }

    [Fact]
    public void TheRemoteBalanceReachesEveryHotelsOffers()
    {
        // Mixes good and faulty rows: a hotel that does not exist, a hotel listed twice and a
        // negative scaler.
        const string Sections = """
            { "InstantOffersSettings": [["5", "9", "0.5"]], "WorkerBoostSetting": [["60", "3"]], "IncomeBoostSetting": [["30", "-1"]],
              "VipTipsValue": [["Hotel_2", "7"], ["Nowhere", "1"], ["Hotel_2", "8"]] }
            """;
        using var game = Visits.WithAllOffers(config: new { customBalance = Sections });
        var hotel = game.Data.ingameOfferData.IngameOfferInfoByHotel.Single(info => info.id == HotelId.Hotel_2);
        Assert.Equal((5, 9, 0.5f), (hotel.moneyRwOfferCooldown, hotel.moneyRwOfferForceShowCooldown, hotel.moneyRwOfferScaler));
        // Of the two rows for the same hotel the later wins, so 8 and not 7. The unknown hotel is
        // logged once and otherwise skipped.
        Assert.Equal(8, hotel.vipTips.value);
        Assert.Single(game.Log.Lines, line => line.Contains("\"Nowhere\""));
        var byLevel = game.Data.ingameOfferData.offerRewardByLevel;
        Assert.Equal((309, 727, 75300), (byLevel.Count, byLevel[^1].level, byLevel[^1].reward.value));
        // The workers' row is accepted as 60 and 3. The income row is refused for its scaler of
        // -1, so that booster keeps 120 and 2.
        Assert.Equal([(60, 3), (120, 2)], hotel.timeOfferInfo.Select(booster => (booster.activeDuration, booster.scaler)));
    }
}
