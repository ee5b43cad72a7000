/*
 * Defines the animator controllers for guests and for workers as lists of states, each tied to a
 * named parameter that holds it or triggers it. Movement closes both lists and names no condition,
 * so it is what a figure shows when nothing else applies. The parameter names are plain strings
 * and must match those set on the animator.
 */
namespace Velvora.Content.Figures;

/// <summary>Which motion a figure shows for which animator parameters.</summary>
public static class FigureControllers
{
    /// <summary>
    /// The blend into a resting motion, during which the figure gets onto its bed or seat.
    /// </summary>
    private const float HopSeconds = 0.35f;

    private static readonly AnimatorState Movement = new("Movement", StandingMotions.Move) { BlendSeconds = 0.3f };

    /// <summary>
    /// Sitting at a table and on a toilet share one motion but need a state each, because a state
    /// follows a single parameter.
    /// </summary>
    public static AnimatorController Guest { get; } = new(
        Resting("IsSleeping", RestingMotions.Sleep, RestSpot.TakeBed),
        Resting("IsSunbedLaying", RestingMotions.Sunbathe, RestSpot.TakeBed),
        Resting("TableEating", RestingMotions.Eat, RestSpot.TakeSeat),
        Resting("SittingAtTheTable", RestingMotions.Sit, RestSpot.TakeSeat),
        Resting("SittingInToilet", RestingMotions.Sit, RestSpot.TakeSeat),
        Resting("IsYogaSitting", RestingMotions.Meditate, RestSpot.TakeSeat),
        new("Browsing", StandingMotions.Browse) { While = "IsBrowsing" },
        new("Waving", StandingMotions.Wave) { While = "IsWaving" },
        new("Urgent", StandingMotions.Urgent) { While = "WantToilet" },
        Movement);

    /// <summary>For the staff and the player.</summary>
    public static AnimatorController Worker { get; } = new(
        new("Greeting", StandingMotions.Wave) { Trigger = "CarServed" },
        new("Cleaning", StandingMotions.Clean) { While = "IsCleaning" },
        Movement);

    /// <summary>
    /// The parameter serves as both the state's name and its condition: "IsSleeping" gives a state
    /// of that name that lasts while IsSleeping is set.
    /// </summary>
    private static AnimatorState Resting(string parameter, Motion motion, IStateBehaviour takeSpot) =>
        new(parameter, motion) { While = parameter, Behaviour = takeSpot, BlendSeconds = HopSeconds };
}
