/*
 * Turns each place that the arrows point at into an errand, which ends once that exact place is no
 * longer among them.
 */
namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Stands wherever the tutorial's arrows point.</summary>
internal sealed class FollowArrows : IChore
{
    public IEnumerable<Errand> Errands(Situation now) => now.Hotel.TutorialRoots.ArrowPlaces.Select(
        place => new Errand("follow the arrow", place, Worths.Tutorial, () => !now.Hotel.TutorialRoots.ArrowPlaces.Contains(place))
        {
            Patience = 5,
        });
}
