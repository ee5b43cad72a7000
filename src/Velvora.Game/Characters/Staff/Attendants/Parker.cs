namespace Velvora.Game.Characters.Staff.Attendants;

/// <summary>The attendant of the parking or the bar, who serves by standing in its zone.</summary>
public sealed class Parker : Component
{
    public required Animator animator;

    public void SetCarServed() => animator.SetTrigger("CarServed");
}
