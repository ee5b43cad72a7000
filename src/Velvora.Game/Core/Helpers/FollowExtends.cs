namespace Velvora.Game.Core.Helpers;

/// <summary>Makes a sign keep facing a target, usually the camera.</summary>
public static class FollowExtends
{
    /// <param name="inverse">True turns the node along the target's forward direction, false against it.</param>
    public static void AddFollowing(this Node node, Node target, bool inverse)
    {
        node.Add(new FollowDirection { target = target, isInverse = inverse });
        node.Forward = inverse ? target.Forward : -target.Forward;
    }
}
