/*
 * Works on copies, so the caller must use the returned vector; the one it was called on keeps its
 * coordinates.
 */
namespace Velvora.Game.Core.Helpers;

/// <summary>Copies of a vector with one coordinate changed, added or dropped.</summary>
public static class VectorExtension
{
    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Z is set to 0, so (1, 2, 3) taken through ToVector2 and back ends as (1, 2, 0).
    /// </summary>
    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);
}
