using System.Diagnostics;

namespace Velvora.Desktop.Launching;

/// <summary>Logs once how long the start took: from the process's creation until a hotel is shown with the loader gone.</summary>
public sealed class StartClock
{
    /// <summary>The words that open the line, which the benchmark looks for in the log.</summary>
    public const string Line = "Ready to play";

    private bool isReported;

    /// <summary>Called after each frame that was shown.</summary>
    internal void Shown()
    {
        if (isReported || !IsHotelShown)
        {
            return;
        }

        isReported = true;
        using var process = Process.GetCurrentProcess();
        Log.Info($"{Line} {(DateTime.Now - process.StartTime).TotalSeconds:0.000} s after the start.");
    }

    private static bool IsHotelShown =>
        ServiceLocator<GameStateService>.Get()?.CurrentState == GameStateType.Ingame
        && UIController.Instance.ScreenManager is { ActiveScreen: HudScreen, LoaderScreen.IsShown: false };
}
