namespace Velvora.Engine.Loop;

/// <summary>The phases of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Runs once for every fixed step, after the components' fixed updates.</summary>
    Fixed,

    /// <summary>Runs after the components' updates.</summary>
    Update,

    /// <summary>Runs just before the waits that are due resume.</summary>
    Tweens,
    Animation,

    /// <summary>Runs after the components' late updates.</summary>
    Cameras,

    /// <summary>Runs last, when the frame's destructions have taken effect.</summary>
    End,
}
