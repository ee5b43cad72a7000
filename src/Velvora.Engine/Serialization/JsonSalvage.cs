using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Velvora.Engine.Serialization;

/// <summary>Reads all of a JSON text that fits a type, so that one bad value does not cost the whole document.</summary>
/// <remarks>What does not fit is left out: a value of another type, an unexpected null, an unnamed value of an enumeration.</remarks>
/// <param name="isPossible">Has the last word on every plain value that is of the right type.</param>
public sealed class JsonSalvage(Func<object?, bool> isPossible)
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = Json.Options.AllowTrailingCommas,
        CommentHandling = Json.Options.ReadCommentHandling,
        AllowDuplicateProperties = false,
    };

    /// <summary>The path of each value that was left out.</summary>
    public List<string> Dropped { get; } = [];

    /// <summary>The path of each member that the type does not have, and that is passed over.</summary>
    public List<string> Unknown { get; } = [];

    /// <exception cref="JsonException">The text is not JSON, or as a whole is no <typeparamref name="T"/>.</exception>
    public T Read<T>(string text)
    {
        var root = JsonNode.Parse(text, documentOptions: Syntax);
        return Prune(root, typeof(T)) ? root.Deserialize<T>(Json.Options)! : throw new JsonException("It has another shape.");
    }

    /// <returns>False when the node itself has to go.</returns>
    private bool Prune(JsonNode? node, Type type)
    {
        var info = Json.Options.GetTypeInfo(type);
        switch (node, info.Kind)
        {
            case (JsonArray items, JsonTypeInfoKind.Enumerable):
                Drop(items, item => Prune(item, info.ElementType!));
                return true;
            case (JsonObject entries, JsonTypeInfoKind.Dictionary):
                Drop(entries, entry => IsKey(entry.Key, info.KeyType!) && Prune(entry.Value, info.ElementType!));
                return true;
            case (JsonObject members, JsonTypeInfoKind.Object):
                Drop(members, member => FitsMember(member.Key, member.Value, info));
                return info.Properties.All(property => !property.IsRequired || members.ContainsKey(property.Name));
            case (JsonValue value, JsonTypeInfoKind.None):
                return IsValue(value, type);
            default:
                return false;
        }
    }

    private bool FitsMember(string name, JsonNode? value, JsonTypeInfo owner)
    {
        if (owner.Properties.FirstOrDefault(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } known)
        {
            Unknown.Add($"{value?.Parent?.GetPath()}.{name}");
            return true;
        }

        return value is null ? known.IsGetNullable : Prune(value, known.PropertyType);
    }

    private static bool IsKey(string key, Type type) =>
        !type.IsEnum || (Enum.TryParse(type, key, out var value) && Enum.IsDefined(type, value));

    private bool IsValue(JsonValue value, Type type)
    {
        try
        {
            var read = value.Deserialize(type, Json.Options);
            return (read is not Enum || Enum.IsDefined(read.GetType(), read)) && isPossible(read);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Drop(JsonArray items, Func<JsonNode?, bool> fits)
    {
        foreach (var (index, _) in items.Index().Where(entry => !fits(entry.Item)).Reverse())
        {
            Dropped.Add($"{items.GetPath()}[{index}]");
            items.RemoveAt(index);
        }
    }

    private void Drop(JsonObject members, Func<KeyValuePair<string, JsonNode?>, bool> fits)
    {
        foreach (var (name, _) in members.Where(member => !fits(member)).ToList())
        {
            Dropped.Add($"{members.GetPath()}.{name}");
            members.Remove(name);
        }
    }
}
