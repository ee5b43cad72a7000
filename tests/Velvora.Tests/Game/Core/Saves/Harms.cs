using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velvora.Tests.Game.Core.Saves;

/// <summary>Spoils values, and the members of JSON texts.</summary>
public static partial class Harms
{
    public const int Negative = -7;

    private const string Garbage = "{\"cut\": [";

    public static IReadOnlyList<Harm> All { get; } = Enum.GetValues<Harm>();

    public static string Text(this Harm harm) => harm switch
    {
        Harm.Empty => "",
        Harm.Malformed => Garbage,
        Harm.Negative => Negative.ToString(CultureInfo.InvariantCulture),
        _ => long.MaxValue.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// One spoilt copy of a JSON text for each kind of member and each harm. Members of a kind, such as the level of every room, are
    /// spoilt together; a path names them with "*" for a place in a list or a table.
    /// </summary>
    public static IEnumerable<(string Path, Harm Harm, string Text)> InMembersOf(string? json)
    {
        if (json?.TrimStart() is not ['{' or '[', ..])
        {
            yield break;
        }

        foreach (var (path, sample) in Walk(Parse(json), "").DistinctBy(member => member.Path))
        {
            foreach (var harm in All.Where(harm => harm <= Harm.Malformed || IsNumber(sample)))
            {
                var copy = Parse(json);
                foreach (var (_, node) in Walk(copy, "").Where(member => member.Path == path).ToList())
                {
                    node.ReplaceWith(Spoil(node, harm));
                }

                yield return (path, harm, copy.ToJsonString());
            }
        }
    }

    private static JsonNode Parse(string json) => Json.Read<JsonNode>(json)!;

    private static bool IsNumber(JsonNode node) =>
        node is JsonValue && double.TryParse(node.ToString(), CultureInfo.InvariantCulture, out _);

    // A huge number has to fit its type, or it would be just another malformed one.
    private static JsonNode? Spoil(JsonNode node, Harm harm)
    {
        var number = harm == Harm.Negative ? Negative : node.ToString().Length > 12 ? long.MaxValue : int.MaxValue;
        return harm switch
        {
            Harm.Empty => null,
            Harm.Malformed => node is JsonValue ? new JsonObject { ["what"] = "?" } : "?",
            _ => node.ToJsonString() is ['"', ..] ? number.ToString(CultureInfo.InvariantCulture) : number,
        };
    }

    private static IEnumerable<(string Path, JsonNode Node)> Walk(JsonNode node, string path)
    {
        IEnumerable<(string Name, JsonNode? Child)> children = node switch
        {
            JsonObject members => members.Select(member => (TableKey().IsMatch(member.Key) ? "*" : member.Key, member.Value)),
            JsonArray { Parent: JsonArray } cells => cells.Select((cell, index) => ($"{index}", cell)),
            JsonArray items => items.Select(item => ("*", item)),
            _ => [],
        };
        return children.Where(entry => entry.Child is not null)
            .SelectMany(entry => Walk(entry.Child!, $"{path}/{entry.Name}").Prepend(($"{path}/{entry.Name}", entry.Child!)));
    }

    [GeneratedRegex(@"[_\d]|^[A-Z]$")]
    private static partial Regex TableKey();
}
