namespace Velvora.Content.Hotels.Plans;

/// <summary>
/// One thing that a level waits for. In gates.json "star 3" is the shown star level, "Zone_2" that object bought and "Zone_2.Room_01:3"
/// that object at level 3. Several are joined with "&amp;", and "-" waits for nothing.
/// </summary>
/// <param name="ObjectId">None for a star level.</param>
public sealed record GateTerm(string? ObjectId, int Level)
{
    private const string Open = "-";

    public static GateTerm[] Parse(string gate) =>
        gate == Open ? [] : [.. gate.Split('&', StringSplitOptions.TrimEntries).Select(ParseTerm)];

    private static GateTerm ParseTerm(string term) => term.Split(' ', ':') switch
    {
        ["star", var stars] when int.TryParse(stars, out var level) => new(null, level),
        [var id, var number] when int.TryParse(number, out var level) => new(id, level),
        [{ Length: > 0 } id] => new(id, 1),
        _ => throw new PlanException($"\"{term}\" is not a gate such as \"star 3\", \"Zone_2\" or \"Zone_2.Room_01:3\"."),
    };
}
