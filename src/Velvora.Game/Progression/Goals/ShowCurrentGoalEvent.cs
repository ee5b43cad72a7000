namespace Velvora.Game.Progression.Goals;

/// <summary>The player asks what to work towards next.</summary>
public readonly record struct ShowCurrentGoalEvent : IEvent;
