namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A hallway's room cleaner. The <see cref="CleaningManager"/> tells it where to go.</summary>
public sealed class Cleaner : Component, ICleaningWorker
{
    public required CleanerAnimator anim;
    public required WorkerSkinHandler skinHandler;

    private Node collectionPoint = null!;
    private float speed;

    public required AIMovement Movement { get; init; }

    /// <summary>False from the first zone of a room until the whole room is done.</summary>
    public bool IsFree { get; set; } = true;

    public float CleaningSpeed { get; private set; }

    public void Initialize(GameSession session, Node waitPoint)
    {
        collectionPoint = waitPoint;
        Movement.Initialize(session.Hotel);
    }

    public void UpdateParams(int level, float walkingSpeed, float cleaningSpeed, bool useVfx)
    {
        speed = walkingSpeed;
        CleaningSpeed = cleaningSpeed;
        Movement.UpdateSpeed(speed);
        skinHandler.UpdateLevel(level, useVfx);
    }

    public void SetSpeedChangeCoeff(float scaler)
    {
        Movement.UpdateSpeed(speed * scaler);
        skinHandler.SetWearingRollers(scaler > 1);
        anim.SetRollersState(scaler > 1);
    }

    public void SetCleaning(bool isCleaning) => anim.SetCleaningState(isCleaning);

    public void GoToCollectionPoint() => Movement.SetDestination(collectionPoint.Position);
}
