namespace Velvora.Content.Hosting;

/// <summary>Which hotels this build left out as packages, and when to fetch them.</summary>
public static class PackageCatalog
{
    private const string CatalogueFile = "packages.json";

    /// <summary>The star rises of a hotel after which the next one is fetched: long before its elevator is for sale.</summary>
    private const int RisesBeforeFetching = 3;

    /// <summary>Empty unless this is a slim build.</summary>
    public static IReadOnlyList<PackageInfo> LeftOut { get; } =
        ContentFiles.Exists(CatalogueFile) ? ContentFiles.Read<List<PackageInfo>>(CatalogueFile) : [];

    internal static List<HotelsData.LoadConditionInfo> Triggers(IEnumerable<HotelId> sequence) =>
    [
        .. sequence.Zip(sequence.Skip(1), (hotel, next) => new HotelsData.LoadConditionInfo(
            next.ToString(), new HotelLevelReachedTracker.HotelLevelReachedConditionInfo { hotel = hotel, level = RisesBeforeFetching })),
    ];

    /// <summary>The event can open its hotel out of turn, so every hotel fetches that one too as soon as it has risen once.</summary>
    internal static BundlesLoadTriggerHelper SceneTriggers() =>
        new() { conditions = [new(nameof(HotelId.Hotel_Halloween), new HotelLevelReachedCondition(1))] };
}
