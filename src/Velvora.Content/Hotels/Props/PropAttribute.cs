namespace Velvora.Content.Hotels.Props;

/// <summary>
/// Makes a static method (<see cref="MeshBuilder"/>, <see cref="Palette"/>) a prop that plans and themes can ask for by the method's name.
/// A prop stands on its origin and faces -Z, towards the camera. With a width and depth it is solid; without, figures walk through it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PropAttribute(float solidWidth = 0, float solidDepth = 0) : Attribute
{
    public Vector2 SolidSize { get; } = new(solidWidth, solidDepth);
}
