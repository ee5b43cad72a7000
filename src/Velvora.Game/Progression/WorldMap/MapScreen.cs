namespace Velvora.Game.Progression.WorldMap;

/// <summary>The counters and the close button that lie over the world map.</summary>
public sealed class MapScreen : ScreenBase
{
    public required List<MoneyCounter> moneyCounters;
    public required UiButton closeButton;

    public override void Initialize(ScreenData data)
    {
        var map = (MapScreenData)data;
        moneyCounters.InitializeFor(map.session, map.session.Hotel.Id);
        closeButton.OnClick += map.onClose;
    }

    /// <summary>The loaded hotel, and the way back to it, which replaces this screen.</summary>
    public sealed class MapScreenData : ScreenData
    {
        public required GameSession session;
        public required Action onClose;
    }
}
