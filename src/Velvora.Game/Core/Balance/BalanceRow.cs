using System.Globalization;
using System.Text.Json;

namespace Velvora.Game.Core.Balance;

/// <summary>One row of a remote balance section. A cell that is missing or makes no sense throws a FormatException.</summary>
internal readonly struct BalanceRow(JsonElement cells)
{
    /// <summary>No rate, factor or cost of the balance comes near it, and products of two such stay finite.</summary>
    public const int MaxNumber = 1_000_000_000;

    public int Count => cells.GetArrayLength();

    public string Text(int index) => index < Count ? cells[index].ToString() : throw new FormatException($"{cells} has no cell {index}.");

    public int Int(int index, int least = 0, int most = MaxNumber) =>
        int.TryParse(Text(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"Cell {index} of {cells} is not a whole number from {least} to {most}.");

    public float Float(int index, float least = 0, float most = MaxNumber) =>
        float.TryParse(Text(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"Cell {index} of {cells} is not a number from {least} to {most}.");
}
