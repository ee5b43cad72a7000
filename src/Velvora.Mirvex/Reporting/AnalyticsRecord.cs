using System.Text.Json.Serialization;

namespace Velvora.Mirvex.Reporting;

/// <summary>One line of the analytics file: the call that was made and its values in order.</summary>
public sealed record AnalyticsRecord(
    [property: JsonPropertyName("time")] DateTimeOffset Time,
    [property: JsonPropertyName("kind")] string Kind,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("values")] object?[] Values);
