namespace Velvora.Content.Hotels.Building;

/// <summary>Turns a hotel's design into its scene. The scene is inert until it is put on the stage.</summary>
public sealed partial class HotelBuilder
{
    private readonly List<Action> lastSteps = [];

    /// <exception cref="PlanException">The design names something that does not exist.</exception>
    public HotelBuilder(HotelDesign design)
    {
        Design = design;
        Root = new Node(design.Id.ToString());
        Scenery = new Scenery(design.Theme, design.Theme.CreatePalette());
        Doorways = [.. design.Plan.Doors];
        foreach (var section in design.Plan.Sections)
        {
            Place(section, null, section.Area(design.Plan).Center, section.Turn);
        }

        Surroundings.Build(Root, design.Plan, Scenery);
        lastSteps.ForEach(step => step());
        foreach (var sale in Sales.Values)
        {
            sale.Show(isBought: false);
        }

        AddRules();
    }

    public HotelDesign Design { get; }

    public Node Root { get; }

    public Scenery Scenery { get; }

    public HotelDesigns Designs { get; } = new();

    public List<Doorway> Doorways { get; }

    public List<SectionSite> Sites { get; } = [];

    /// <summary>Builds a section about a point of the hotel, or as a bay about a point of its hallway.</summary>
    public void Place(Section section, SectionSite? hallway, Vector3 middle, int turn)
    {
        var site = new SectionSite(this, section, hallway, middle, turn);
        Sites.Add(site);
        section.Build(site);
        site.Scenery.Props(site.Built, section.Props);
    }

    /// <summary>Leaves a step until every section is built.</summary>
    public void Finally(Action step) => lastSteps.Add(step);
}
