namespace Velvora.Game.Core.Presentations;

/// <summary>The kinds of presentation that take turns in the <see cref="GameEventsService"/>.</summary>
public enum GameEventType
{
    None = 0,
    Tutorial = 1,
    SpecialHotelPopupQuit = 2,
    OfferPopup = 3,
    UnlockZoneShow = 4,
    SpecialHotelPopupShow = 5,
    SpecialOfferShow = 6,
    DayResultsShow = 7,
    StarsPopupShow = 8,
}
