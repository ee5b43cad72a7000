namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>Something that must make progress. It has whenever <paramref name="Progress"/> no longer equals what it was.</summary>
public readonly record struct Suspect(Component Subject, object Progress)
{
    /// <summary>A character whose progress is to get to another square metre.</summary>
    public static Suspect Walker(Component character) =>
        new(character, (MathF.Round(character.Node.Position.X), MathF.Round(character.Node.Position.Z)));

    public override string ToString() => $"{Subject.GetType().Name} {(Subject as BaseObject)?.Id ?? Subject.Node.Name}: {Progress}";
}
