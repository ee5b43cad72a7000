namespace Velvora.Content.Hotels.Plans;

/// <summary>
/// A piece of the kit that hotels are put together from. A subclass named XyzSection is the plan's kind "xyz", and its public
/// init properties are that kind's fields. It builds itself about its own middle, with its entrance to the south (-Z).
/// </summary>
public abstract class Section
{
    /// <summary>The id of the object that is bought here. A bay's id is put after its hallway's, with a dot.</summary>
    public string Id { get; init; } = "";

    /// <summary>The south-west corner of the ground that it covers once it is turned. Bays are placed by their hallway.</summary>
    public Vector2 At { get; init; }

    /// <summary>Quarter turns clockwise: the entrance faces south at 0, west at 1, north at 2 and east at 3.</summary>
    public int Turn { get; init; }

    /// <summary>Colours that differ from the theme's here.</summary>
    public IReadOnlyDictionary<string, string>? Colors { get; init; }

    /// <summary>Decoration that comes with the built section, placed from its middle and turned with it.</summary>
    public IReadOnlyList<PropPlacement> Props { get; init; } = [];

    /// <summary>Its width along the entrance side and its depth.</summary>
    public abstract Vector2 Footprint(HotelPlan plan);

    public abstract void Build(SectionSite site);

    /// <summary>The ground that it covers in the plan.</summary>
    public FloorArea Area(HotelPlan plan)
    {
        var size = Footprint(plan);
        return new FloorArea(At, At + (Turn % 2 == 0 ? size : new Vector2(size.Y, size.X)));
    }
}
