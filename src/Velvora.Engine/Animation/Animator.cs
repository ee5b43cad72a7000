namespace Velvora.Engine.Animation;

/// <summary>Poses joints by the state that its named parameters select. Parameters outlive a change of controller.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest = [];
    private JointPose[] shown = [];
    private JointPose[] blendStart = [];
    private AnimatorState? state;
    private string? trigger;
    private bool mustChoose = true;
    private bool isWaking;
    private float blendSeconds;
    private Vector3 lastPosition;

    public required AnimatorController Controller
    {
        get;
        set => (field, mustChoose) = (value, true);
    }

    /// <summary>The nodes that the motions move. They rest where they stand when the animator is created.</summary>
    public required Node[] Joints { get; init; }

    /// <summary>The name of the playing state; it follows the parameters in the frame's animation phase.</summary>
    public string CurrentState => (state ?? Controller.States[^1]).Name;

    /// <summary>Seconds since the playing state was entered.</summary>
    public float StateTime { get; private set; }

    /// <summary>Seconds on a clock of this animator's own, so that a crowd does not move in step.</summary>
    public float Clock { get; private set; }

    /// <summary>How far the node has moved over the floor. Strides and wheels that follow it do not slide.</summary>
    public float Travelled { get; private set; }

    /// <summary>A place that the playing motion may refer to, such as the bed to lie on.</summary>
    public Node? Anchor { get; set; }

    internal bool IsListed { get; set; }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value)
    {
        parameters[name] = value ? 1 : 0;
        mustChoose = true;
    }

    public void SetTrigger(string name) => (trigger, mustChoose) = (name, true);

    public void CopyParametersFrom(Animator other)
    {
        foreach (var (name, value) in other.parameters)
        {
            parameters[name] = value;
        }

        mustChoose = true;
    }

    /// <summary>
    /// Makes it as it was when created, with a clock of its own drawn anew, for a figure that another character wears next. Whoever
    /// does so puts its joints back where they rested, before it comes into a scene again.
    /// </summary>
    public void Restart()
    {
        parameters.Clear();
        (state, trigger, mustChoose, isWaking, blendSeconds, lastPosition) = (null, null, true, false, 0, default);
        (StateTime, Travelled, Anchor) = (0, 0, null);
        Array.Fill(shown, JointPose.Rest);
        Array.Fill(blendStart, JointPose.Rest);
        Clock = Runtime.Slot<AnimationRunner>().NextClockOffset();
    }

    /// <summary>Puts the joints of a model that stays outside every scene into one pose, for a picture of it.</summary>
    public void Freeze(Motion motion)
    {
        RememberRest();
        Pose(motion, 1);
    }

    internal void Advance(float delta)
    {
        var position = Node.Position;
        Travelled += Vector3.Distance(position.Flat(), lastPosition.Flat());
        lastPosition = position;
        Clock += delta;
        StateTime += delta;
        if (state is null || (state.Trigger is null ? mustChoose : trigger is not null || StateTime >= state.Seconds))
        {
            Enter(Controller.Choose(this, trigger));
        }

        isWaking = false;
        if (state!.Motion is not null || StateTime - delta <= blendSeconds)
        {
            Pose(state.Motion, blendSeconds > 0 ? StateTime / blendSeconds : 1);
        }
    }

    protected override void OnCreate()
    {
        RememberRest();
        Clock = Runtime.Slot<AnimationRunner>().NextClockOffset();
    }

    protected override void OnEnable()
    {
        lastPosition = Node.Position;
        isWaking = true;
        Runtime.Slot<AnimationRunner>().Add(this);
    }

    private void RememberRest()
    {
        rest = [.. Joints.Select(joint => (joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
        shown = [.. Joints.Select(_ => JointPose.Rest)];
        blendStart = [.. shown];
    }

    private void Enter(AnimatorState next)
    {
        (trigger, mustChoose) = (null, false);
        if (ReferenceEquals(next, state) && next.Trigger is null)
        {
            return;
        }

        // A change that happened while the animator was off is shown at once.
        blendSeconds = isWaking ? 0 : next.BlendSeconds;
        state?.Behaviour?.OnStateExit(this);
        (state, StateTime) = (next, 0);
        shown.CopyTo(blendStart, 0);
        next.Behaviour?.OnStateEnter(this);
    }

    private void Pose(Motion? motion, float blend)
    {
        Span<JointPose> pose = stackalloc JointPose[shown.Length];
        pose.Fill(JointPose.Rest);
        motion?.Invoke(pose, this);
        var weight = Ease.InOutQuad.At(blend);
        for (var i = 0; i < pose.Length; i++)
        {
            var next = weight < 1 ? JointPose.Lerp(blendStart[i], pose[i], weight) : pose[i];
            if (next.Offset != shown[i].Offset)
            {
                Joints[i].LocalPosition = rest[i].Position + next.Offset;
            }

            if (next.Angles != shown[i].Angles)
            {
                Joints[i].LocalRotation = rest[i].Rotation * Rotations.Euler(next.Angles);
            }

            if (next.Scale != shown[i].Scale)
            {
                Joints[i].LocalScale = rest[i].Scale * next.Scale;
            }

            shown[i] = next;
        }
    }
}
