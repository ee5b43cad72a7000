namespace Velvora.Engine.Physics;

/// <summary>
/// The floor that something carried along under a character takes up: a rectangle along the character's facing,
/// <paramref name="HalfWidth"/> to either side, from <paramref name="Back"/> behind the character's foot to <paramref name="Front"/>
/// ahead of it. It is pushed out of obstacles as a row of equal circles that covers the rectangle, corners included.
/// </summary>
public readonly record struct Footprint(float HalfWidth, float Front, float Back)
{
    /// <summary>The circles' radius in half widths: a little more than one lets the end circles reach the corners.</summary>
    private const float Cover = 1.1f;

    /// <summary>How far apart, at most, the circles are, in shares of their radius.</summary>
    private const float Spacing = 0.5f;

    /// <summary>The radius of the circles, when none may be narrower than <paramref name="least"/>.</summary>
    public float Radius(float least) => Math.Max(HalfWidth * Cover, least);

    /// <summary>Writes how far ahead of the foot the circles stand, from the back one to the front one, and returns their count.</summary>
    public int Circles(float least, Span<float> reaches)
    {
        var radius = Radius(least);
        var inset = MathF.Sqrt(Math.Max((radius * radius) - (HalfWidth * HalfWidth), 0));
        var (first, last) = (Math.Min(inset - Back, 0), Math.Max(Front - inset, 0));
        var count = Math.Clamp((int)MathF.Ceiling((last - first) / (radius * Spacing)) + 1, 1, reaches.Length);
        for (var i = 0; i < count; i++)
        {
            reaches[i] = count == 1 ? 0 : float.Lerp(first, last, i / (count - 1f));
        }

        return count;
    }
}
