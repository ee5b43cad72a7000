namespace Velvora.Engine.Physics;

/// <summary>The cells of the <see cref="ColliderGrid"/> that a shape covers, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static CellRange None => new(0, 0, -1, -1);
}
