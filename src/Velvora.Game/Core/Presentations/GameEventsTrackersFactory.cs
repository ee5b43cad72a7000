namespace Velvora.Game.Core.Presentations;

/// <summary>Makes the tracker that suits a kind of presentation.</summary>
public static class GameEventsTrackersFactory
{
    public static IGameEventTracker GetGameEventTracker(GameEventType type) => type switch
    {
        GameEventType.Tutorial => new TutorialGameEventTracker(),
        GameEventType.UnlockZoneShow => new ZonesShowGameEventTracker(),
        _ => new OfferPopupGameEventTracker(),
    };
}
