namespace Velvora.Content.Hotels.Props;

/// <summary>
/// Makes a static method (<see cref="MeshBuilder"/>, <see cref="Palette"/>) a prop that plans and themes can ask for by the method's name.
/// A prop stands on its origin and faces -Z, towards the camera. With a width and depth it is solid; without, figures walk through it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PropAttribute(float solidWidth = 0, float solidDepth = 0) : Attribute
{
    public Vector2 SolidSize { get; } = new(solidWidth, solidDepth);

    /// <summary>How it moves where a plan places it. Scattered ones stand still, as they are too many to draw one by one.</summary>
    public PropMotion Motion { get; init; }

    /// <summary>A second prop that turns about its Z axis, as sails do, at the height and depth given.</summary>
    public string? Rotor { get; init; }

    public float RotorY { get; init; }

    public float RotorZ { get; init; }
}
