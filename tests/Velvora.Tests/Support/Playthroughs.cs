namespace Velvora.Tests.Support;

/// <summary>Assertions on the autoplayer's games, which describe the game's state when they fail.</summary>
public static class Playthroughs
{
    /// <summary>Plays on, and fails unless the goal is reached in time with no logged error and nothing stuck.</summary>
    public static void MustReach(this Playthrough run, double limitSeconds)
    {
        if (!run.Play(limitSeconds) || !run.IsClean)
        {
            Assert.Fail(StateDump.Of(run));
        }
    }
}
