namespace Velvora.Content.RestAreas;

/// <summary>All that tells one kind of rest area from another.</summary>
public sealed record RestAreaStyle
{
    public required string Id { get; init; }

    public required UpgradeEventType Kind { get; init; }

    public required MoneySourceTarget Source { get; init; }

    public required TransferableItemType Item { get; init; }

    public required SurfaceStyle Floor { get; init; }

    /// <summary>The floor under the places.</summary>
    public required SurfaceStyle Terrace { get; init; }

    /// <summary>A prop that is 2 wide.</summary>
    public required string Fence { get; init; }

    /// <summary>Builds the showpiece about its middle, on 11.2 by 4.2 of ground.</summary>
    public required Action<Node, Scenery> Landmark { get; init; }

    public required IReadOnlyList<PropPlacement> Decoration { get; init; }

    public required Seating Places { get; init; }

    public required Trade Worker { get; init; }

    /// <summary>The places, whose ids are <paramref name="Id"/> with "_1", "_2" and so on, and the props of one.</summary>
    /// <param name="InUse">What lies on it while a guest rests there.</param>
    /// <param name="Seat">Where the guest's figure settles, facing the camera unless <see cref="SeatYaw"/> is given.</param>
    public sealed record Seating(string Id, UpgradeEventType Kind, int Count, string Prop, string InUse, string Mess, Vector3 Seat)
    {
        public bool IsForLying { get; init; }

        public float SeatYaw { get; init; } = 180;

        /// <summary>Where the mess drips from, when it is a wet one.</summary>
        public IReadOnlyList<Vector3> Drips { get; init; } = [];

        /// <summary>Adds fire or motion, given the node that shows during a use and the node that carries the guest.</summary>
        public Action<Node, Node, Scenery>? Enliven { get; init; }
    }

    /// <summary>The area's cleaner, with a look for each level.</summary>
    public sealed record Trade(string Id, UpgradeEventType Kind, IReadOnlyList<FigureLook> Looks)
    {
        /// <summary>For a trade that shares its <see cref="Kind"/> with another.</summary>
        public (Sprite Icon, TextKey Name, MoneySourceTarget Placement)? OwnSign { get; init; }

        public string TemplateKey => $"RestStaff/{Id}";
    }
}
