/*
 * Each add makes a new component, while a remove destroys the one found, if there is one.
 */
namespace Velvora.Game.Characters.Locomotion;

/// <summary>Adds and removes a <see cref="LookAt"/>.</summary>
public static class LookAtExtends
{
    public static void AddLookAt(this Node node, Node target) => node.Add(new LookAt { target = target });

    public static void RemoveLookAt(this Node node) => node.Find<LookAt>()?.Destroy();
}
