namespace Velvora.Game.Economy.Cash;

/// <summary>The place that a currency change names for each source of money.</summary>
public static class MoneyPlaces
{
    private static readonly Dictionary<MoneySourceTarget, string> Names =
        Enum.GetValues<MoneySourceTarget>().ToDictionary(source => source, source => source.ToString().ToLowerInvariant());

    public static string ToPlace(this MoneySourceTarget source) => Names[source];
}
