namespace Velvora.Game.Progression.Goals;

/// <summary>A goal hint was given: the id of the object, or an empty text when nothing is for sale.</summary>
public readonly record struct AnalyticsGoalHintUsed(string itemName) : IEvent;
