namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>What the kinds of errand are worth against each other, in seconds of walking.</summary>
public static class Worths
{
    /// <summary>Leaving a finished hotel beats even the tips that have gained worth by lying about for hours.</summary>
    public const float Departure = 2000;

    public const float Tutorial = 200;

    /// <summary>A ride soon makes up for the walk to it, and it is not on offer for long.</summary>
    public const float Ride = 80;

    public const float Purchase = 60;

    /// <summary>Money that makes the next purchase possible.</summary>
    public const float NeededMoney = 40;

    /// <summary>Work that nobody else does and that guests wait for.</summary>
    public const float Service = 15;

    public const float Pickings = 6;

    /// <summary>Work that the staff would get to anyway.</summary>
    public const float Helping = 0;
}
