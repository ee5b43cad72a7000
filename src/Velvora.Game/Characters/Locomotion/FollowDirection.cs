namespace Velvora.Game.Characters.Locomotion;

/// <summary>Keeps a sign turned against a target's facing, such as the camera's, or with <see cref="isInverse"/> along it.</summary>
public sealed class FollowDirection : Component
{
    private const int FramesToSkip = 4;
    private const float AlignedDot = 0.98f;

    public required Node target;
    public bool isInverse;

    private int framesCount;

    protected override void Update()
    {
        if (framesCount++ < FramesToSkip)
        {
            return;
        }

        framesCount = 0;
        var wanted = isInverse ? target.Forward : -target.Forward;
        if (Vector3.Dot(Node.Forward, wanted) < AlignedDot)
        {
            Node.Forward = wanted;
        }
    }
}
