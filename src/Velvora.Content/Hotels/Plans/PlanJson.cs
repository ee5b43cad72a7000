/*
 * Turns the text of a hotel's JSON files into typed objects, with one set of options for the plan,
 * the theme and the gates. While the serializer works out the contract of Section, AddSectionKinds
 * registers its concrete subclasses, and PointConverter handles the points. Read turns failures of
 * parsing or mapping into a PlanException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velvora.Content.Hotels.Plans;

/// <summary>Reads a hotel's files strictly, so that a misspelt field or kind is an error and not a silent default.</summary>
public static class PlanJson
{
    /// <summary>
    /// A copy, so these stricter rules leave Json.Options as it is. Out-of-order metadata lets
    /// "kind" stand after a section's other fields.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(Json.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowOutOfOrderMetadataProperties = true,
        Converters = { new PointConverter(), new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AddSectionKinds } },
    };

    /// <exception cref="PlanException">The text is not what that file must hold.</exception>
    public static T Read<T>(string fileName, string text)
    {
        try
        {
            // The JSON literal null gives a null result and ends here, while blank text fails as a
            // JsonException. The filter below lets this PlanException through unwrapped.
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new PlanException($"{fileName} is empty.");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            throw new PlanException($"{fileName}, at {(error as JsonException)?.Path}: {error.Message}", error);
        }
    }

    private static void AddSectionKinds(JsonTypeInfo info)
    {
        if (info.Type != typeof(Section))
        {
            return;
        }

        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "kind" };
        // Reflection finds the kinds, so a new concrete subclass in this assembly needs no
        // registration. A class named GuestRoomSection would be read as "guestRoom"; renaming a
        // class therefore changes what plans must say.
        foreach (var type in typeof(Section).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Section)) && !type.IsAbstract))
        {
            var kind = JsonNamingPolicy.CamelCase.ConvertName(type.Name.Replace(nameof(Section), ""));
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, kind));
        }
    }

    /// <summary>A point of the floor, written as [x, z].</summary>
    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var z]
                ? new Vector2(x, z)
                : throw new JsonException("A point or a size is two numbers: [x, z].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, (float[])[value.X, value.Y], options);
    }
}
