namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>One kind of work in the hotel. Every class that implements this is found and asked whenever the autoplayer is free.</summary>
public interface IChore
{
    /// <summary>What there is to do of this kind right now.</summary>
    IEnumerable<Errand> Errands(Situation now);
}
