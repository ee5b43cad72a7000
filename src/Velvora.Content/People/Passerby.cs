namespace Velvora.Content.People;

/// <summary>Someone whom guests step round; see <see cref="Sidestepping"/>.</summary>
internal sealed class Passerby : Component
{
    /// <summary>The figure that steps aside. Those who carry piles have none, since a pile would be left hanging in the air.</summary>
    public Figure? Yielding { get; init; }

    public NavAgent? Agent { get; init; }

    public static List<Passerby> All => Runtime.Slot<Registry>().Members;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    /// <summary>The passers-by of the running game.</summary>
    private sealed class Registry
    {
        public List<Passerby> Members { get; } = [];
    }
}
