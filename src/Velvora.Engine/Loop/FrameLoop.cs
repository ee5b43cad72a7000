namespace Velvora.Engine.Loop;

/// <summary>Runs the phases of a frame and keeps its time.</summary>
public sealed class FrameLoop
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw things through walls.</summary>
    public const float LongestFrame = 0.1f;

    private readonly List<Action>[] hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private float unspentFixedTime;

    /// <summary>How many awaits are suspended on the loop.</summary>
    public int PendingWaits => Waits.Count;

    internal float Delta { get; private set; }

    internal double Elapsed { get; private set; }

    internal int Frame { get; private set; }

    /// <summary>What the nodes' moves in this frame are stamped with at least (<see cref="Node.HasMovedThisFrame"/>).</summary>
    internal int FirstMoveStamp { get; private set; }

    internal WaitScheduler Waits { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    /// <summary>Calls an engine system in every frame for the rest of the run.</summary>
    public void On(FramePhase phase, Action hook) => hooks[(int)phase].Add(hook);

    internal void Step(float seconds)
    {
        var delta = Math.Clamp(seconds, 0, LongestFrame);
        Frame++;
        FirstMoveStamp = Node.StartMoveFrame();
        Elapsed += delta;
        Delta = delta;
        Run(FramePhase.Input);
        Components.StartNewcomers();

        Delta = FixedStep;
        for (unspentFixedTime += delta; unspentFixedTime >= FixedStep; unspentFixedTime -= FixedStep)
        {
            Components.Run(ComponentStep.Fixed);
            Run(FramePhase.Fixed);
        }

        Delta = delta;
        Components.Run(ComponentStep.Update);
        Run(FramePhase.Update);
        Run(FramePhase.Tweens);
        Waits.ResumeDue(this);
        Run(FramePhase.Animation);
        Components.Run(ComponentStep.Late);
        Run(FramePhase.Cameras);
        Waits.ResumeEndOfFrame(this);
        Components.FlushDestructions();
        Run(FramePhase.End);
        Waits.ReportUnobservedFaults();
    }

    private void Run(FramePhase phase)
    {
        var list = hooks[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            Log.Guard(list[i]);
        }
    }
}
