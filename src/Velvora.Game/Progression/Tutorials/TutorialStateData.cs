namespace Velvora.Game.Progression.Tutorials;

/// <summary>What the scheduler hands to a step; <c>isFinished</c> tells that the step was already on record as completed.</summary>
public record TutorialStateData(TutorialStateInfo info, TutorialEventsListener eventsListener, bool isFinished);
