/*
 * Builds the loader screen once, as a switched-off subtree of the canvas it is given. AddTo lays
 * the scenery first, then the logo, then two progress bars, because later children cover earlier
 * ones. The returned LoaderScreen holds a handler for each bar, and each handler holds the
 * LoaderBar it drives.
 */
namespace Velvora.Content.Interface.Roots;

/// <summary>The loader: a hotel by the sea at sundown under the logo. It is made of layers, so it fills a window of any shape.</summary>
internal static class LoaderTemplate
{
    /// <summary>
    /// Height of the waterline above the bottom edge. Sky, sun, shore and islands are all placed
    /// from it, so they move together when it changes.
    /// </summary>
    private const float Horizon = 700;

    public static LoaderScreen AddTo(Node canvas)
    {
        var root = canvas.Area(At.Fill(), "Loader");
        root.SetActive(false);
        AddScenery(root);
        root.Image(LoaderArt.Logo, At.Top(130, 960, 480)).Node.Add(new UiIdleMotion { bob = 8, period = 3.2f });

        var loading = Bar(root);
        loading.Node.Caption("loader_loading", At.Bottom(-84, 700, 64), TextSize.Large);
        // Both bars come from the same method and occupy the same place, so this one starts
        // hidden. Its handler and text sit on or below the hidden node and stay off with it.
        var download = Bar(root).Hidden();
        return root.Add(new LoaderScreen
        {
            ScreenType = ScreenType.Loader,
            barHandler = loading.Node.Add(new LoaderBarHandler { bar = loading }),
            downloadBar = download.Node.Add(new DownloadBarHandler
            {
                bar = download,
                downloadText = download.Node.Caption(default, At.Bottom(-84, 700, 64), TextSize.Large),
            }),
        });
    }

    private static void AddScenery(Node root)
    {
        root.Image(LoaderArt.Sky, At.Fill(-8, -8, -8, Horizon - 8));
        // Sits on the root itself, so the pointer is blocked across the whole screen for as long
        // as the loader is active.
        root.Add(new UiImage { BlocksPointer = true });
        // The square's bottom edge is at 60, which puts its centre at 1010, 310 above the horizon.
        var sun = At.Bottom(Horizon - 640, 1900, 1900);
        root.Rays(Color.Hex(0xFFF3C4).WithAlpha(0.85f), sun);
        (float X, float Y, float Width)[] clouds = [(-400, 1130, 380), (410, 1240, 300), (-1050, 1380, 520), (980, 1020, 460), (1480, 1480, 380)];
        foreach (var (x, y, width) in clouds)
        {
            // Wider clouds bob more slowly: a width of 300 gives a period of about 4.3, and 520
            // about 7.4.
            root.Image(LoaderArt.Cloud, At.Bottom(y, width, width / 2).Moved(x, 0)).Node.Add(new UiIdleMotion { bob = 9, period = width / 70 });
        }

        // Stretches along the bottom edge from -8 to 708, while the sky starts at 692. The overlap
        // of 16 leaves no gap at the waterline.
        root.Image(LoaderArt.Shore, new At(Vector2.Zero, Vector2.UnitX, new(0, Horizon / 2), new(16, Horizon + 16)));
        foreach (int side in new[] { -1, 1 })
        {
            // The side serves as both direction and horizontal scale, so the left island is a
            // mirror image of the right one.
            root.Image(LoaderArt.Island, At.Bottom(Horizon, 900, 180).Moved(side * 1150, 0)).Node.LocalScale = new Vector3(side, 1, 1);
        }

        root.Image(LoaderArt.Hotel, At.Bottom(0, 1000, 1280));
        (float X, float Y, float Height)[] palms = [(455, 370, 520), (820, 300, 640), (1330, 380, 500), (1620, 200, 720)];
        foreach (var (x, y, height) in palms)
        {
            root.Image(LoaderArt.Palm, At.Bottom(y, height, height).Moved(x, 0));
            root.Image(LoaderArt.Palm, At.Bottom(y, height, height).Moved(-x, 0)).Node.LocalScale = new Vector3(-1, 1, 1);
        }
    }

    private static LoaderBar Bar(Node root)
    {
        var area = root.Shape(Color.White, At.Bottom(140, 820, 72)).Node;
        // The track is 12 smaller each way than the white shape behind it, which leaves a white
        // rim of 6.
        var fill = area.ProgressBar(Tone.Gold, At.Size(808, 60));
        // Half of its width of 150 lies left of the fill, so the icon starts centred on the end
        // where an empty bar begins.
        var cleaner = fill.Node.Image(null, At.BottomLeft(-75, 40, 150, 150));
        return area.Add(new LoaderBar
        {
            fillImage = fill,
            movingIcon = cleaner.Rect,
            cleaner = area.Add(new SpriteStateSwitcher { icon = cleaner, state1 = LoaderArt.SweepIn, state2 = LoaderArt.SweepOut }),
        });
    }
}
