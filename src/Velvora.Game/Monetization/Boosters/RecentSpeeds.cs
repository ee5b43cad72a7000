namespace Velvora.Game.Monetization.Boosters;

/// <summary>The player's speed in the last few frames, to tell a player on the run from one who only took a step.</summary>
public sealed class RecentSpeeds
{
    /// <summary>As many frames as are remembered.</summary>
    public const int Kept = 6;

    /// <summary>The fewest frames that can show a run; with more remembered, every one of them counts.</summary>
    public const int Needed = 5;

    private readonly float[] samples = new float[Kept];
    private int count;
    private int next;

    /// <summary>Takes the speed of one more frame, and forgets the oldest once there are as many as are kept.</summary>
    public void Add(float speed)
    {
        samples[next] = speed;
        next = (next + 1) % Kept;
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>Whether enough frames are remembered and none of them was slower than the least speed.</summary>
    public bool AllAtLeast(float least)
    {
        if (count < Needed)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (samples[i] < least)
            {
                return false;
            }
        }

        return true;
    }
}
