namespace Velvora.Content.Interface.Pictures;

/// <summary>The picture that stands for the game on the desktop: the desk's bell.</summary>
public static class GameIcon
{
    public static Sprite Picture { get; } = Pen.Picture(128, 128, pen => pen
        .Box(4, 4, 120, 120, 28, UiColors.Ink)
        .Box(9, 9, 110, 110, 23, 0x2FBFB0)
        .Stamp(Icons.Bell, 64, 62, 96));
}
