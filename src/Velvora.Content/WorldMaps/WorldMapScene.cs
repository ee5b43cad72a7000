/*
 * Assembles the world map as one node tree and registers it, along with two pictures for each
 * hotel in the sequence. The islands are made first, because their positions become the route for
 * the sea and their count sets the northern border of the camera. MapLocation then receives the
 * islands, the event island, the camera and the keys of the signs. The event island stands outside
 * the hotel sequence, so no dotted route leads to it.
 */
using static Velvora.Game.Progression.WorldMap.MapIndicator;

namespace Velvora.Content.WorldMaps;

/// <summary>The world map's scene, in which the islands zigzag north in the order of the hotels, and the hotels' pictures.</summary>
internal sealed class WorldMapScene : IContentModule
{
    private const float Pitch = 44;
    /// <summary>
    /// Sway sets the islands to either side of the middle line and Stride moves each one north, so
    /// neighbours are about 20.1 apart. The camera's content width and northern border follow from
    /// them, but the scenery in SeaScenery does not.
    /// </summary>
    private const float Sway = 7.2f;
    private const float Stride = 14;

    /// <summary>Beyond an island's shore, for its surf.</summary>
    private const float SurfWidth = 1.5f;

    private static readonly Vector3 EventPlace = new(8.5f, 0, -6);

    /// <summary>
    /// Register and Events both build the key here, so the name under which a picture is filed and
    /// the name by which it is asked for cannot drift apart.
    /// </summary>
    public static string IconKey(HotelId hotel) => $"HotelIcons/{hotel}";

    public static string ResultIconKey(HotelId hotel) => $"HotelIcons/{hotel}_Result";

    public static SpecialHotelsData Events() => new()
    {
        specialHotels = [HotelId.Hotel_Halloween],
        hotelInfo = [new() { id = HotelId.Hotel_Halloween, uiIcon = IconKey(HotelId.Hotel_Halloween), timeActive = 72 }],
    };

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(MapLocation.SceneName, Scene);
        foreach (var hotel in GameDataContent.HotelSequence)
        {
            // The lambdas put off the mesh work, so registering a hotel does not itself build its
            // island. The second picture shows the hotel alone, without its land.
            assets.Add(IconKey(hotel), () => MeshPicture.Of(() => IslandLook.Of(hotel).Whole(), 180 + IslandLook.Yaw, 32));
            assets.Add(ResultIconKey(hotel), () =>
                MeshPicture.Of(() => IslandLook.Of(hotel).Hotel, 180 + IslandLook.Yaw, 22, UiColors.Ink));
        }
    }

    private static Node Scene()
    {
        var map = new Node(MapLocation.SceneName);
        // Hotels 0, 1 and 2 land at (-7.2, 0, 0), (7.2, 0, 14) and (-7.2, 0, 28). ToList matters:
        // the query adds nodes to the map, and running it again for each use would add the islands
        // again.
        var islands = GameDataContent.HotelSequence
            .Select((hotel, i) => Island(map.Child(hotel.ToString(), new Vector3(i % 2 == 0 ? -Sway : Sway, 0, i * Stride)), hotel))
            .ToList();
        SeaScenery.AddTo(map, islands.ConvertAll(island => island.Node.LocalPosition));
        // The last island stands at (count - 1) * Stride, so the northern border lies 28 beyond
        // it.
        map.Add(new MapLocation
        {
            Islands = islands,
            eventIsland = EventIsland(map.Child("EventIsland", EventPlace)),
            MapCamera = Rig(map, north: (islands.Count * Stride) + 14),
            disabledHotelTemplate = new Template(() => new Node("Plot").Add(new MeshRenderer { Mesh = IslandExtras.Plot }).Node),
            indicatorTemplateAsset = MapSigns.IndicatorKey,
            indicatorsIcons =
            [
                new(MapIndicationType.Money, Icons.Dollar),
                new(MapIndicationType.StatsUp, Icons.Upgrade),
                new(MapIndicationType.PrestigeUp, Icons.Crown),
                new(MapIndicationType.Info, Icons.Bell),
            ],
        });
        return map;
    }

    private static MapCameraController Rig(Node map, float north)
    {
        // The same pitch must set both the offset and the rotation, or the camera would look past
        // the point it is set back from. The distance of 70 is midway between the near and far
        // planes; with an orthographic camera it affects clipping, not size.
        var rig = map.Child("Camera", VirtualCamera.OffsetFor(Pitch, 0, 70));
        rig.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        // The border nodes hang on the map and not on the rig, so they stay put when the camera
        // moves.
        return rig.Add(new MapCameraController
        {
            MapCamera = rig.Add(
                new Camera { IsOrthographic = true, OrthographicSize = 26, Near = 20, Far = 120, FollowsVirtualCameras = false }),
            contentHalfWidth = Sway + IslandShapes.Radius + SurfWidth,
            borderTopLeft = map.Child("TopLeft", new Vector3(-34, 0, north)),
            borderBottomRight = map.Child("BottomRight", new Vector3(34, 0, -22)),
        });
    }

    private static MapIsland Island(Node root, HotelId hotel)
    {
        var look = IslandLook.Of(hotel);
        SeaScenery.AddSurf(root, IslandShapes.Radius);
        root.Prop("Land", look.Land, yaw: IslandLook.Yaw);
        // The two states are siblings at the same spot, and both are left switched on here;
        // MapIsland gets them as enabledRoot and disabledRoot. The tap area hangs under the
        // unlocked one and goes with it, while the indicator hangs on the island itself. The tap
        // area's opposite yaw cancels its parent's, so its box lies square to the map.
        var unlocked = root.Child("Unlocked", IslandShapes.Top, IslandLook.Yaw);
        var locked = root.Child("Locked", IslandShapes.Top, IslandLook.Yaw);
        var building = unlocked.Prop("Hotel", look.Hotel);
        // Glass is a mesh of its own because it needs a transparent renderer, and a look may have
        // none.
        if (look.Glass != null)
        {
            building.Child("Glass").Add(new MeshRenderer { Mesh = look.Glass, IsTransparent = true });
        }

        return root.Add(new MapIsland
        {
            HotelType = hotel,
            IndicatorRoot = root.Child("Indicator", new Vector3(0, 10.6f, 1.5f)),
            enabledRoot = unlocked,
            disabledRoot = locked,
            lockIcon = locked.Model("Lock", IslandExtras.Padlock, new Vector3(0, 3.4f, 0))
                .Add(new UiIdleMotion { bob = 0.2f, period = 2.4f }).Node,
            raycastCollider = MapSigns.TapArea(unlocked.Child("Tap", yaw: -IslandLook.Yaw), new Vector3(12, 5, 10)),
            hotelObject = building,
            propsWithVfx = [.. look.Landmarks.Select(landmark => unlocked.Prop("Landmark", landmark.Mesh, landmark.At))],
            props = [unlocked.Prop("Garden", look.Garden)],
        });
    }

    private static SpecialMapIsland EventIsland(Node root)
    {
        SeaScenery.AddSurf(root, IslandExtras.EventRadius);
        root.Prop("Land", IslandExtras.EventLand);
        // The tap area hangs on the island and not on either fair, so it does not depend on which
        // of them is shown.
        MapSigns.TapArea(root.Child("Tap", IslandShapes.Top), new Vector3(8, 4, 7));
        return root.Add(new SpecialMapIsland
        {
            defaultRoot = root.Prop("Quiet", IslandExtras.QuietFair, IslandShapes.Top, IslandLook.Yaw),
            roots = [new(HotelId.Hotel_Halloween, root.Prop("Halloween", IslandExtras.HalloweenFair, IslandShapes.Top, IslandLook.Yaw))],
            IndicatorRoot = root.Child("Indicator", new Vector3(0, 7, 0.5f)),
            indicatorTemplateAsset = MapSigns.EventIndicatorKey,
        });
    }
}
