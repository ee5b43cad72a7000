namespace Velvora.Engine.Assets;

/// <summary>
/// Builds on a spare core what the game will ask for later and that depends on nothing in play, such as the meshes of workers
/// who are not hired yet, so that the frame that first shows one finds it made. The work keeps what it builds where the game
/// looks it up, and must give the same whichever thread gets there first: the game never waits for it. Whatever fails here
/// fails again, and is reported, where the game asks for it.
/// </summary>
public static class BuiltAhead
{
    public static void Start(Action work) => Task.Run(work);
}
