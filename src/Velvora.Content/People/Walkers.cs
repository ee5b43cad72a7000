namespace Velvora.Content.People;

/// <summary>What all who walk by themselves have in common.</summary>
public static class Walkers
{
    private const float WalkingSpeed = 3.6f;
    private const float TurningRate = 14;

    public static AIMovement AddMovement(Node walker, BaseMovementAnimator animator) => walker.Add(new AIMovement
    {
        Agent = walker.Add(new NavAgent { Speed = WalkingSpeed }),
        AnimatorHolder = animator,
        rotationSpeed = TurningRate,
    });

    /// <summary>Lets zones, item holders and passing guests notice a worker.</summary>
    public static void AddPresence(Node worker)
    {
        worker.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f, Center = new(0, 0.35f, 0) });
        worker.Add(new InteractionWithZone());
        worker.Add(new Passerby());
    }
}
