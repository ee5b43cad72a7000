namespace Velvora.Game.Progression.Tutorials;

/// <summary>What the scheduler hands to a step that plays in a hotel.</summary>
public sealed record HotelTutorialStateData(
    TutorialStateInfo info, TutorialEventsListener eventsListener, bool isFinished, GameSession session)
    : TutorialStateData(info, eventsListener, isFinished);
