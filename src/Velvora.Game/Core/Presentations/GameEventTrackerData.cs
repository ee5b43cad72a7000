namespace Velvora.Game.Core.Presentations;

/// <summary>What a tracker needs to recognise the end of a presentation.</summary>
public abstract class GameEventTrackerData;
