using System.Text.Json;

namespace Velvora.Content.Hotels.Plans;

/// <summary>A mistake in a hotel's plan or theme, described for its author.</summary>
public sealed class PlanException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static PlanException Unknown(string what, string name, IEnumerable<string> known)
    {
        var choices = string.Join(", ", known.Select(JsonNamingPolicy.CamelCase.ConvertName).Order());
        return new PlanException($"There is no {what} \"{name}\". Choose from: {choices}.");
    }
}
