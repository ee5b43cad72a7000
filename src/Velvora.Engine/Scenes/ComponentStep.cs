namespace Velvora.Engine.Scenes;

/// <summary>The recurring callbacks of a component.</summary>
internal enum ComponentStep
{
    Fixed,
    Update,
    Late,
}
