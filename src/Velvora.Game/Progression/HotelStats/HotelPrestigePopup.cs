/*
 * Shows the token and money rewards of a prestige and hands the player's answer to onPopupClose.
 * Declining reports false at once, while confirming emits a flight event for each reward and
 * reports true when the money flight arrives. The code here neither changes the wallet nor starts
 * the hotel over.
 */
namespace Velvora.Game.Progression.HotelStats;

/// <summary>Shows what a prestige pays and asks whether to start the hotel over.</summary>
public sealed class HotelPrestigePopup : PopupBase
{
    private const float FlightScale = 1.2f;

    public required UiButton yes;
    public required UiButton no;
    public required UiButton closeButton;
    public required LocalizedText tokensReward;
    public required LocalizedText moneyRewardReward;
    public required List<MoneyCounter> counters;

    private HotelPrestigePopupData popupData = null!;

    public required UiImage TokensRewardRoot { get; init; }

    public required UiImage MoneyRewardRoot { get; init; }

    private Currency MainCurrency => popupData.session.GameData.HotelsData.GetCurrencyByHotel(popupData.hotel);

    public override void Initialize(PopupData data)
    {
        popupData = (HotelPrestigePopupData)data;
        tokensReward.SetValue(popupData.tokensReward.ToFormatNumber());
        moneyRewardReward.SetValue(popupData.moneyReward.ToFormatNumber());
        MoneyRewardRoot.Load(popupData.session.GameData.GetPopupCurrencyIcon(MainCurrency));
        counters.InitializeFor(popupData.session, popupData.hotel);
        yes.OnClick += Confirm;
        no.OnClick += Decline;
        closeButton.OnClick += Decline;
    }

    private void Confirm()
    {
        // Input is cut off before the flights start, since a further press would emit the rewards
        // again or report a second answer.
        CanvasGroup.Interactable = false;
        Fly(Currency.Token, popupData.tokensReward, TokensRewardRoot, null);
        // Only the money flight carries the callback, so the answer doesn't wait for the tokens.
        // With a money reward of 0, Fly invokes it at once and true is reported even if the tokens
        // have just set off.
        Fly(MainCurrency, popupData.moneyReward, MoneyRewardRoot, () => popupData.onPopupClose(true));
    }

    private void Decline()
    {
        CanvasGroup.Interactable = false;
        popupData.onPopupClose(false);
    }

    private void Fly(Currency currency, float amount, UiImage from, Action? onArrived)
    {
        // Nothing flies for an amount of 0, so nothing would arrive.
        if (amount <= 0)
        {
            onArrived?.Invoke();
            return;
        }

        var before = popupData.session.GameData.wallet.GetExactValue(currency);
        popupData.session.Events.Emit(new MoneyFlightEvent(currency, before, amount, new(from.Node, true, onArrived, FlightScale)));
    }

    /// <summary>The rewards, the money being in the hotel's main currency. <c>onPopupClose</c> gets true for a confirmation.</summary>
    public sealed class HotelPrestigePopupData : PopupData
    {
        public required Action<bool> onPopupClose;
        public required float tokensReward;
        public required float moneyReward;
        public required HotelId hotel;
        public required GameSession session;
    }
}
