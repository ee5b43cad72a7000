using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Velvora.Engine.Serialization;

/// <summary>Reads all of a JSON text that fits a type, so that one bad value does not cost the whole document.</summary>
/// <remarks>What does not fit is left out: a value of another type, an unexpected null, an unnamed enumeration value, an infinity.</remarks>
public static class JsonSalvage
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = Json.Options.AllowTrailingCommas,
        CommentHandling = Json.Options.ReadCommentHandling,
        AllowDuplicateProperties = false,
    };

    /// <param name="dropped">Receives the path of each value that was left out.</param>
    /// <exception cref="JsonException">The text is not JSON, or as a whole is no <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text, List<string> dropped)
    {
        var root = JsonNode.Parse(text, documentOptions: Syntax);
        return Prune(root, typeof(T), dropped) ? root.Deserialize<T>(Json.Options)! : throw new JsonException("It has another shape.");
    }

    /// <returns>False when the node itself has to go.</returns>
    private static bool Prune(JsonNode? node, Type type, List<string> dropped)
    {
        var info = Json.Options.GetTypeInfo(type);
        switch (node, info.Kind)
        {
            case (JsonArray items, JsonTypeInfoKind.Enumerable):
                Drop(items.Index().Where(entry => !Prune(entry.Item, info.ElementType!, dropped)).Select(entry => entry.Index), items, dropped);
                return true;
            case (JsonObject entries, JsonTypeInfoKind.Dictionary):
                Drop(entries, entry => IsKey(entry.Key, info.KeyType!) && Prune(entry.Value, info.ElementType!, dropped), dropped);
                return true;
            case (JsonObject members, JsonTypeInfoKind.Object):
                Drop(members, member => FitsMember(member.Key, member.Value, info, dropped), dropped);
                return info.Properties.All(property => !property.IsRequired || members.ContainsKey(property.Name));
            case (JsonValue value, JsonTypeInfoKind.None):
                return IsValue(value, type);
            default:
                return false;
        }
    }

    private static bool FitsMember(string name, JsonNode? value, JsonTypeInfo owner, List<string> dropped) =>
        owner.Properties.FirstOrDefault(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } known
        || (value is null ? known.IsGetNullable : Prune(value, known.PropertyType, dropped));

    private static bool IsKey(string key, Type type) => !type.IsEnum || (Enum.TryParse(type, key, out var value) && Enum.IsDefined(type, value));

    private static bool IsValue(JsonValue value, Type type)
    {
        try
        {
            return value.Deserialize(type, Json.Options) switch
            {
                float number => float.IsFinite(number),
                double number => double.IsFinite(number),
                Enum named => Enum.IsDefined(named.GetType(), named),
                _ => true,
            };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void Drop(IEnumerable<int> indices, JsonArray items, List<string> dropped)
    {
        foreach (var index in indices.Reverse())
        {
            dropped.Add($"{items.GetPath()}[{index}]");
            items.RemoveAt(index);
        }
    }

    private static void Drop(JsonObject members, Func<KeyValuePair<string, JsonNode?>, bool> fits, List<string> dropped)
    {
        foreach (var (name, _) in members.Where(member => !fits(member)).ToList())
        {
            dropped.Add($"{members.GetPath()}.{name}");
            members.Remove(name);
        }
    }
}
