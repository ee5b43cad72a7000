/*
 * Turns each step in an offer's life into one analytics event. The public methods choose the event
 * name and its numbers, and Send appends the offer's name and the current context. Only the
 * purchase events also carry the minutes left, which are read from the service at the moment of
 * sending.
 */
namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>Reports the special offers' comings, goings and sales.</summary>
public sealed class OffersAnalyticsTracker(InAppOffersService service, SpecialOffersData data)
{
    private const int Expired = 1;
    private const int Bought = 2;

    private static string Context => Analytics.CurrentContext;

    /// <summary>
    /// An offer can run out before its purchase is settled, so -3.2 minutes are reported as 0; a
    /// value too large for an int is capped instead of wrapping.
    /// </summary>
    private int MinutesLeft => int.CreateSaturating(Math.Max(0, Math.Round(service.OfferLeftTime.TotalMinutes)));

    public static string GetSpecialOfferName(SpecialOfferType type) => $"special_offer_{type}";

    public void Initialize() =>
        MirvexSdk.Analytics.Event("offers", string.Join(',', data.offersSequence.Select(GetSpecialOfferName)), Context);

    public void TrackOfferStart(SpecialOfferType type, bool sessionStart) => Send("offer_available", type, sessionStart ? 1 : 0);

    public void TrackOfferEnd(SpecialOfferType type, bool wasBought) => Send("offer_unavailable", type, wasBought ? Bought : Expired);

    public void TrackOfferShow(SpecialOfferType type, InappPopupOpenEvent.OpenSource source) => Send("offer_shown", type, (int)source);

    public void TrackOfferHidden(SpecialOfferType type, InappPopupOpenEvent.OpenSource source) => Send("offer_closed", type, (int)source);

    public void TrackOfferBuyAttempt(SpecialOfferType type, InappPopupOpenEvent.OpenSource source) =>
        Send("offer_purchase_attempt", type, (int)source, MinutesLeft);

    public void TrackOfferBought(SpecialOfferType type, InappPopupOpenEvent.OpenSource source) =>
        Send("offer_purchase_success", type, (int)source, MinutesLeft);

    public void TrackOfferBuyFail(SpecialOfferType type, InappPopupOpenEvent.OpenSource source) =>
        Send("offer_purchase_fail", type, (int)source, MinutesLeft);

    /// <summary>
    /// The numbers come first: a bought vip_10 sends offer_unavailable with 2, special_offer_vip_10
    /// and the context.
    /// </summary>
    private void Send(string name, SpecialOfferType type, params object[] numbers) =>
        MirvexSdk.Analytics.Event(name, [.. numbers, GetSpecialOfferName(type), Context]);
}
