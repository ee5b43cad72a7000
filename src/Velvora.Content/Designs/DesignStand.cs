namespace Velvora.Content.Designs;

/// <summary>An easel with a zone before it that opens a design shop. It appears once the hotel has risen far enough.</summary>
internal static class DesignStand
{
    private const float Radius = 0.75f;

    /// <summary>Aims short of the showroom, which then lies in the half of the window that the popup leaves free.</summary>
    private static readonly Vector3 AbovePopup = new(0.8f, 0, -4);
    private static readonly Vector3 EaselPlace = new(0, 0, 1.3f);

    private static readonly Color[] Swatches = [0xE8657F, 0xF6C95C, 0x2F8F83, 0x4C9BE0, 0x8560CF, 0xFF9440];

    private static readonly Lazy<Mesh> Easel = new(() => new MeshBuilder()
        .MirrorX(side => side.Tube(new(0.42f, 0, -0.15f), new(0.2f, 1.6f, 0.12f), 0.04f, 0xB98048, 5))
        .Tube(new(0, 0, 0.45f), new(0, 1.5f, 0.12f), 0.04f, 0xB98048, 5)
        .Turned(new(0, 1.05f, -0.06f), new(12, 0, 0), board => board
            .Box(default, new(1.1f, 0.85f, 0.07f), 0xFFF8EE)
            .Box(new(0, -0.45f, -0.05f), new(1.15f, 0.06f, 0.2f), 0xB98048)
            .Repeat(3, new(0.33f, 0, 0), (column, index) => column
                .Box(new(-0.33f, 0.18f, -0.04f), new(0.26f, 0.28f, 0.02f), Swatches[index], 0)
                .Box(new(-0.33f, -0.18f, -0.04f), new(0.26f, 0.28f, 0.02f), Swatches[index + 3], 0)))
        .Build());

    /// <param name="fromLevel">The star level, as the player is shown it, at which it appears.</param>
    /// <param name="showroom">What the camera turns to, so that a preview can be seen.</param>
    public static void Add(Node place, PopupType shop, int fromLevel, Node showroom)
    {
        var stand = new Template(() => Create(shop, showroom.Position - place.Position));
        place.Add(new PropsSkinSwitcher
        {
            items = [.. Enumerable.Range(fromLevel, StarTrophy.Levels).Select(level => new PropsSkinSwitcher.ItemByLevel(level, stand))],
        });
    }

    private static Node Create(PopupType shop, Vector3 toShowroom)
    {
        var stand = new Node("Stand");
        ZoneParts.Stand(stand, Vector3.Zero, shop == PopupType.CustomizeRoomPopup ? Icons.Bed : Icons.Design, shop, Radius);
        var view = stand.Child("View");
        view.Add(new VirtualCameraZone
        {
            isForPlayerOnly = true,
            triggerZone = ZoneParts.Round(view, Radius),
            virtualCamera = CameraRig.SideView(view, toShowroom + AbovePopup),
            whilePopupOpen = shop,
        });
        Scenery.Block(stand.Prop("Easel", Easel.Value, EaselPlace), FloorArea.Around(Vector3.Zero, new Vector2(0.9f, 0.5f)));
        return stand;
    }
}
