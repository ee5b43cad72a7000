namespace Velvora.Engine.Navigation;

/// <summary>
/// One build of the walkable floor: its cells, their patches and the search over them. A surface keeps two, so that the next
/// can be built on another thread while walkers still use the last.
/// </summary>
internal sealed class Floor
{
    public Floor(Bounds area)
    {
        Grid = new WalkGrid(area);
        Map = new FloorMap(Grid);
        Finder = new PathFinder(Grid);
    }

    public WalkGrid Grid { get; }

    public FloorMap Map { get; }

    public PathFinder Finder { get; }

    /// <summary>Builds it from the shapes of the obstacles; touches nothing else, so it may run on any thread.</summary>
    public void Build(List<Prism> obstacles, float walkerRadius)
    {
        Grid.Fill(obstacles, walkerRadius);
        Map.Rebuild();
    }
}
