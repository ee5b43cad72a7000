namespace Velvora.Engine.Loop;

/// <summary>The time of the running game.</summary>
public static class Time
{
    /// <summary>The seconds that this frame stands for; inside a fixed step, the length of the step.</summary>
    public static float Delta => Runtime.Current.Loop.Delta;

    /// <summary>The sum of all frames so far, in seconds.</summary>
    public static double Elapsed => Runtime.Current.Loop.Elapsed;

    public static int Frame => Runtime.Current.Loop.Frame;

    public static DateTime UtcNow => Runtime.Current.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Clock.GetLocalNow().DateTime;
}
