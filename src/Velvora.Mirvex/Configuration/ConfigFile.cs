using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;

namespace Velvora.Mirvex.Configuration;

/// <summary>A JSON object whose members replace the defaults of the fields of the same names.</summary>
public sealed class ConfigFile
{
    private readonly JsonElement members;

    private ConfigFile(JsonElement members) => this.members = members;

    /// <summary>Makes one from the members of an object, such as <c>new { isVipEnabled = 0 }</c>.</summary>
    public static ConfigFile Of(object values) => new(JsonSerializer.SerializeToElement(values));

    /// <exception cref="StartupException">The file is missing, is a folder or holds no JSON object.</exception>
    public static ConfigFile Read(string path)
    {
        // Reading a folder fails with a message about access rights, which would send the player looking in the wrong place.
        if (Directory.Exists(path))
        {
            throw new StartupException($"The configuration file {path} is a folder, not a file.");
        }

        JsonElement root;
        try
        {
            root = Json.Read<JsonElement>(File.ReadAllText(path));
        }
        catch (JsonException failure)
        {
            // The parser's message is left out because it quotes the text, which may hold a secret.
            throw new StartupException($"The configuration file {path} is not valid JSON (line {failure.LineNumber + 1}).");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The configuration file {path} cannot be read: {failure.Message}", failure);
        }

        return root.ValueKind == JsonValueKind.Object
            ? new ConfigFile(root)
            : throw new StartupException($"The configuration file {path} must hold a JSON object.");
    }

    /// <summary>An unknown, mistyped or out-of-range member is logged by its name, never its value, and changes nothing.</summary>
    public void ApplyTo(object target)
    {
        foreach (var member in members.EnumerateObject())
        {
            if (target.GetType().GetField(member.Name) is not { } field)
            {
                Log.Warning($"The configuration key {member.Name} is unknown.");
            }
            else if (Convert(member.Value, field.FieldType) is { } value
                && IsFinite(value)
                && field.GetCustomAttributes<ValidationAttribute>().All(rule => rule.IsValid(value)))
            {
                field.SetValue(target, value);
            }
            else
            {
                Log.Warning($"The configuration key {member.Name} has a value of the wrong type or out of range, and keeps its default.");
            }
        }
    }

    // A number too large for its type is read as infinite, and no rule of the game can work with that.
    private static bool IsFinite(object value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => true,
    };

    private static object? Convert(JsonElement value, Type type)
    {
        try
        {
            return value.Deserialize(type, Json.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
