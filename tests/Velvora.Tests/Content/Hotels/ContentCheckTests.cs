/*
 * Runs HotelCheck on the built-in hotels as they are and on Hotel_1 with one mistake put into its
 * texts, then builds the assets and props by themselves. xUnit makes a new instance for each case,
 * so each has its own host and log, and Dispose turns any error logged on the way into a failure.
 */
namespace Velvora.Tests.Content.Hotels;

/// <summary>Loads all content and names what is wrong with it.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly LogRecorder log = new();
    private readonly GameHost host;

    /// <summary>
    /// No first scene is loaded because HotelCheck attaches its hotel to the active stage and needs
    /// that empty.
    /// </summary>
    public ContentCheckTests() => host = new GameHost(new GameOptions { Logger = log, FirstScene = null });

    public static TheoryData<HotelId> Hotels => [.. HotelDesign.BuiltInIds];

    public void Dispose()
    {
        // The host goes first, so that errors logged while it shuts down are caught too.
        host.Dispose();
        Assert.Empty(log.Errors);
    }

    [Theory]
    [MemberData(nameof(Hotels))]
    public void NothingIsWrongWithTheHotel(HotelId id)
    {
        // The design is read inside the callback, where a PlanException becomes a listed problem
        // instead of ending the test.
        var problems = HotelCheck.Problems(() => HotelDesign.Of(id));

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each row gives the file, the text to replace, its replacement and a part of the expected
    /// message. The text must match the file to the space: if it is not found, nothing changes and
    /// the expected problem is missing.
    /// </summary>
    [Theory]
    [InlineData("plan.json", "\"turn\"", "\"trun\"", "trun")]
    [InlineData("plan.json", "\"road\"", "\"runway\"", "runway")]
    [InlineData("theme.json", "\"royalBed\"", "\"regalBed\"", "no prop \"regalBed\"")]
    [InlineData("plan.json", "\"Room_03\"", "\"Room_04\"", "Zone_1.Room_04 has no price")]
    [InlineData("plan.json", "\"Room_03\"", "\"Room_02\"", "Two objects have the id Zone_1.Room_02")]
    [InlineData("plan.json", "[-9, 30]", "[-9, 29]", "overlaps")]
    [InlineData("plan.json", "{ \"at\": [9, 11.5]", "{ \"at\": [90, 11.5]", "nobody can walk to the pay zone of Zone_4")]
    [InlineData("plan.json", "\"at\": [-5.4, -4]", "\"at\": [-9, -8]", "nobody can walk to Hotel_1/Entrance")]
    [InlineData("gates.json", "\"Zone_2\": [\"star 2\"]", "\"Zone_2\": [\"Zone_2.Room_03\"]", "level 1 of Zone_2 never opens")]
    [InlineData("plan.json", "\"entrance\": [-9, -8]", "\"keepToSections\": true, \"entrance\": [-20, -6]", "Hotel_1/Entrance")]
    [InlineData("gates.json", "\"Zone_7\": [\"star 7\"]", "\"Zone_7\": [\"star 9\"]", "level 1 of Zone_7 never opens")]
    [InlineData("gates.json", "\"Zone_2\": [\"star 2\"]", "\"Zone_2\": [\"Zone_0\"]", "unknown Zone_0")]
    public void AMistakeIsNamed(string file, string right, string wrong, string expected)
    {
        string Read(string name) => ContentFiles.ReadText(HotelDesign.PathOf(HotelId.Hotel_1, name));

        var problems = HotelCheck.Problems(() =>
            HotelDesign.Read(HotelId.Hotel_1, name => name == file ? Read(name).Replace(right, wrong) : Read(name)));

        // One mistake may cause several problems, so the expected text need only be among them.
        Assert.Contains(expected, string.Join('\n', problems));
    }

    [Fact]
    public void EveryAssetAndPropCanBeMade()
    {
        // What is not a Template is only fetched, and the cast then gives null and skips the
        // build.
        Assert.All(AssetCatalog.Current.Keys, key => (AssetCatalog.Current.Get<object>(key) as Template)?.Build());
        Assert.All(PropModel.All, prop => Assert.True(prop.MeshIn(new Palette()).TriangleCount > 0, prop.Name));
    }
}
