namespace Velvora.Game.Progression.WorldMap;

/// <summary>Something on the map that answers a tap on a collider of <see cref="Layer"/> under it.</summary>
public abstract class MapClickableItem : Component
{
    public const string Layer = "MapClickable";
}
