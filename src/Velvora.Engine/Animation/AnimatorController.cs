namespace Velvora.Engine.Animation;

/// <summary>The states of an animator by priority: the first that qualifies plays. The last should always qualify.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    internal AnimatorState Choose(Animator animator, string? trigger)
    {
        foreach (var state in states)
        {
            if (state.Trigger is null ? state.While is null || animator.GetBool(state.While) : state.Trigger == trigger)
            {
                return state;
            }
        }

        return states[^1];
    }
}
