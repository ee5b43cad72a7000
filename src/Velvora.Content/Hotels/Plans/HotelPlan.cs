namespace Velvora.Content.Hotels.Plans;

/// <summary>A hotel's plan.json: what stands where. Points are [x, z] on the floor; north is +Z, away from the camera.</summary>
public sealed class HotelPlan
{
    /// <summary>The fenced land that figures can walk on. Scenery may lie outside it.</summary>
    public required FloorArea Grounds { get; init; }

    /// <summary>Keeps everyone off the ground between the sections, where that is sea or sky.</summary>
    public bool KeepToSections { get; init; }

    /// <summary>Where guests come from and go to.</summary>
    public required Vector2 Entrance { get; init; }

    /// <summary>Guests are given the first free room in this order.</summary>
    public required IReadOnlyList<Section> Sections { get; init; }

    /// <summary>The bays of every hallway that lists none of its own.</summary>
    public IReadOnlyList<Section> Bays { get; init; } = [];

    /// <summary>Openings in walls, besides the entrances that sections make for themselves.</summary>
    public IReadOnlyList<Doorway> Doors { get; init; } = [];

    public IReadOnlyList<PropPlacement> Props { get; init; } = [];

    /// <summary>The id of the object whose purchase asks the player to rate the game, if any does.</summary>
    public string? RateUsAt { get; init; }
}
