namespace Velvora.Game.Core.Events;

/// <summary>Marks a record that travels on the event bus of a hotel.</summary>
public interface IEvent;
