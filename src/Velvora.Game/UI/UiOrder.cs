namespace Velvora.Game.UI;

/// <summary>The layers of the screen from back to front, as canvas orders.</summary>
public static class UiOrder
{
    public const int TouchSurface = 0;
    public const int Screens = 100;
    public const int OverlayScreens = 150;
    public const int Popups = 200;

    /// <summary>Icons that fly from a popup to a counter.</summary>
    public const int Flights = 300;

    public const int Tutorial = 400;
    public const int TouchBlocker = 450;
    public const int DebugConsole = 475;
    public const int Loader = 500;
    public const int Messages = 600;
    public const int Advertisements = 700;
}
