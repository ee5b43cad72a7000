namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Takes the rewarded look of a room when advertisements are watched, and else the plain ones in turn.</summary>
internal sealed class RoomChoiceAnswer : IPopupAnswer
{
    public IEnumerable<UiButton> Choices(PopupBase popup, Situation now)
    {
        var cells = (popup as SeveralOptionsPopup)?.Cells ?? [];
        var turn = now.Data.currentHotel.StartsCount;
        return cells.Where(_ => now.TakesAds).Select(cell => cell.rwButton.Button)
            .Concat(cells.Select((_, i) => cells[(i + turn) % cells.Count].okButton.Button));
    }
}
