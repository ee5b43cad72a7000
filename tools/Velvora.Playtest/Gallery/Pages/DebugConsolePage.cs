/*
 * Starts a game with its debug option on, waits until it is playable, and switches the console's
 * panel on directly, with no player input. FindBelow needs the interface to be up, hence the wait
 * before it.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The debug console, open over the first hotel.</summary>
internal sealed class DebugConsolePage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("card-debug-console", studio =>
        {
            studio.StartGame(options => options with { IsDebug = true });
            studio.Until(() => Staging.IsPlayable);
            studio.Seconds(2);
            UIController.Instance.Node.FindBelow<DebugConsole>()!.panel.SetActive(true);
            studio.Seconds(1);
        }),
    ];
}
