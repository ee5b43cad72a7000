namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>Finds what has made no progress for a minute though nothing held it. Being held only pauses the count.</summary>
public sealed class StuckDetector
{
    public const int LimitSeconds = 60;

    private readonly List<IStuckWatch> watches = Plugins.Create<IStuckWatch>();
    private Dictionary<Component, (object Progress, int Seconds)> stalls = [];

    /// <summary>To be called once a second; returns what has just reached the limit.</summary>
    public List<Suspect> Check(Situation now)
    {
        var held = watches.SelectMany(watch => watch.Held(now)).ToHashSet();
        var before = stalls;
        stalls = [];
        List<Suspect> stuck = [];
        foreach (var suspect in watches.SelectMany(watch => watch.Suspects(now)).DistinctBy(suspect => suspect.Subject))
        {
            var isFree = !held.Contains(suspect.Subject);
            var seconds = before.TryGetValue(suspect.Subject, out var last) && last.Progress.Equals(suspect.Progress)
                ? last.Seconds + (isFree ? 1 : 0)
                : 0;
            stalls[suspect.Subject] = (suspect.Progress, seconds);
            if (isFree && seconds == LimitSeconds)
            {
                stuck.Add(suspect);
            }
        }

        return stuck;
    }
}
