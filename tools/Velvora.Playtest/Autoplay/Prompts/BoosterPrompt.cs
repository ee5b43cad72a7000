namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Presses the bubble of the booster that is on offer, when advertisements are watched.</summary>
internal sealed class BoosterPrompt : IPrompt
{
    public bool Answer(Situation now) =>
        now.TakesAds
        && now.Hotel.OffersController.TimeOffersController.CurrentOffer is { IsOfferActive: false }
        && now.Hand.Click(now.FreeHud?.timeLimitedOffersController.ActiveNotification?.button);
}
