using System.Collections.Concurrent;

namespace Velvora.Content.Hotels.Plans;

/// <summary>All that a hotel's scene is built from: the files of its folder, read.</summary>
/// <param name="Gates">For an object id, what each of its levels waits for; see <see cref="GateTerm"/>.</param>
public sealed record HotelDesign(HotelId Id, HotelPlan Plan, HotelTheme Theme, IReadOnlyDictionary<string, string[]> Gates)
{
    private const string PlanFile = "plan.json";
    private const string ThemeFile = "theme.json";
    private const string GatesFile = "gates.json";

    private static readonly ConcurrentDictionary<HotelId, HotelDesign> BuiltIn = new();

    /// <summary>The hotels that have a plan among the content files.</summary>
    public static IEnumerable<HotelId> BuiltInIds => Enum.GetValues<HotelId>().Where(id => ContentFiles.Exists(PathOf(id, PlanFile)));

    /// <summary>The hotels of the running game: installed, or to be had as a package.</summary>
    public static IEnumerable<HotelId> AvailableIds =>
        BuiltInIds.Union(Enum.GetValues<HotelId>().Where(id => ContentDelivery.Current.IsRemote(id.ToString())));

    public static HotelDesign Of(HotelId id) => BuiltIn.GetOrAdd(id, _ => Read(id, file => ContentFiles.ReadText(PathOf(id, file))));

    /// <summary>The design of a hotel in the running game: from its package when it was left out of the installation.</summary>
    public static HotelDesign Load(HotelId id) =>
        ContentDelivery.Current.IsRemote(id.ToString()) ? Read(id, file => ContentDelivery.Current.ReadText(id.ToString(), file)) : Of(id);

    /// <summary>Reads a design from wherever its files are kept.</summary>
    /// <exception cref="PlanException">A file is malformed.</exception>
    public static HotelDesign Read(HotelId id, Func<string, string> readFile) => new(
        id,
        PlanJson.Read<HotelPlan>(PlanFile, readFile(PlanFile)),
        PlanJson.Read<HotelTheme>(ThemeFile, readFile(ThemeFile)),
        PlanJson.Read<Dictionary<string, string[]>>(GatesFile, readFile(GatesFile)));

    public static string PathOf(HotelId id, string file) => $"Hotels/{id}/{file}";

    /// <summary>All that an object at this level waits for before it sells the next.</summary>
    public GateTerm[] GateOf(string objectId, int level) =>
        Gates.GetValueOrDefault(objectId)?.ElementAtOrDefault(level) is { } gate ? GateTerm.Parse(gate) : [];
}
