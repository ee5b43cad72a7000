namespace Velvora.Engine.Loop;

/// <summary>What the game knows of its screen and asks of it. The window, when there is one, keeps it true.</summary>
public sealed class Display
{
    public static Display Current => Runtime.Slot<Display>();

    /// <summary>The size of the drawable area in pixels.</summary>
    public Vector2 Size { get; set; } = new(540, 960);

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepAwake { get; set; }
}
