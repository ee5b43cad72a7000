namespace Velvora.Game.Core.Data;

/// <summary>The content keys of the currencies' icons.</summary>
public sealed partial class GameData
{
    public required List<CurrencyIcons> resultCurrencyIcons;
    public required List<CurrencyIcons> popupCurrencyIcons;

    public string GetResultCurrencyIcon(Currency cur) => resultCurrencyIcons.First(entry => entry.cur == cur).icon;

    public string GetPopupCurrencyIcon(Currency cur) => popupCurrencyIcons.First(entry => entry.cur == cur).icon;

    /// <summary>A currency and the key of its sprite.</summary>
    public sealed record CurrencyIcons(Currency cur, string icon);
}
