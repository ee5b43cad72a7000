namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>Says what ought to be getting on in one part of the hotel. Every implementation is found and asked each second.</summary>
public interface IStuckWatch
{
    /// <summary>The walkers, rooms and queue places that have something to do, each with how far it has got.</summary>
    IEnumerable<Suspect> Suspects(Situation now) => [];

    /// <summary>The subjects, of any watch, that have a good reason to wait just now.</summary>
    IEnumerable<Component> Held(Situation now) => [];
}
