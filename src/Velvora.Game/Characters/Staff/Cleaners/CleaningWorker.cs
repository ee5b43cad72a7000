/*
 * Holds the pace, looks and wait point of a cleaner, while subclasses or a manager decide where it
 * goes. Initialize must run before GoToCollectionPoint, which reads the wait point.
 */
namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>What the cleaners of rooms and of rest areas share: a uniform and two speeds by level, and a place to wait.</summary>
public abstract class CleaningWorker : Component, ICleaningWorker
{
    public required CleanerAnimator anim;
    public required WorkerSkinHandler skinHandler;

    private Node collectionPoint = null!;
    /// <summary>
    /// Kept unscaled, so a new scaler multiplies the level's own speed and not an already boosted
    /// one.
    /// </summary>
    private float speed;

    public required AIMovement Movement { get; init; }

    public float CleaningSpeed { get; private set; }

    public virtual void Initialize(GameSession session, Node waitPoint)
    {
        collectionPoint = waitPoint;
        Movement.Initialize(session.Hotel);
    }

    public void UpdateParams(int level, float walkingSpeed, float cleaningSpeed, bool useVfx)
    {
        speed = walkingSpeed;
        CleaningSpeed = cleaningSpeed;
        // This drops a running boost, so the upgrader calls SetSpeedChangeCoeff right afterwards.
        Movement.UpdateSpeed(speed);
        skinHandler.UpdateLevel(level, useVfx);
    }

    public void SetSpeedChangeCoeff(float scaler)
    {
        Movement.UpdateSpeed(speed * scaler);
        // Rollers show only above 1: a scaler of 1.5 puts them on, 1 takes them off.
        skinHandler.SetWearingRollers(scaler > 1);
        anim.SetRollersState(scaler > 1);
    }

    public void SetCleaning(bool isCleaning) => anim.SetCleaningState(isCleaning);

    public void GoToCollectionPoint() => Movement.SetDestination(collectionPoint.Position);
}
