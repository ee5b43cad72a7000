using System.Collections.Concurrent;
using System.Reflection;

namespace Velvora.Engine.Scenes;

/// <summary>A behaviour on a node. Created when its node first becomes active, then enabled, and started before its first update.</summary>
public abstract class Component : ILifetime
{
    private static readonly ConcurrentDictionary<Type, int> StepsByType = new();

    private bool enabled = true;
    private bool created;
    private bool started;
    private int usedSteps;
    private int enlistedSteps;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Removes this component, but not its node, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Loop.Components.Doom(this);

    internal void Create()
    {
        if (!created && !IsDestroyed && Node.IsActiveInScene)
        {
            created = true;
            usedSteps = StepsByType.GetOrAdd(GetType(), FindSteps);
            Call(static component => component.OnCreate());
        }
    }

    internal void Refresh()
    {
        var wanted = created && enabled && !IsDestroyed && Node.IsActiveInScene;
        if (wanted == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = wanted;
        if (!wanted)
        {
            Call(static component => component.OnDisable());
            return;
        }

        if (!started || usedSteps != enlistedSteps)
        {
            Runtime.Current.Loop.Components.AddNewcomer(this);
        }

        Call(static component => component.OnEnable());
    }

    internal void Start()
    {
        if (IsActiveAndEnabled && !started)
        {
            started = true;
            Call(static component => component.OnFirstFrame());
        }
    }

    internal bool TryEnlist(ComponentStep step)
    {
        var bit = 1 << (int)step;
        var joins = IsActiveAndEnabled && (usedSteps & ~enlistedSteps & bit) != 0;
        enlistedSteps |= joins ? bit : 0;
        return joins;
    }

    /// <summary>Runs a step; false when the component is off and so leaves that step's list.</summary>
    internal bool RunOrLeave(ComponentStep step)
    {
        if (!IsActiveAndEnabled)
        {
            enlistedSteps &= ~(1 << (int)step);
            return false;
        }

        try
        {
            switch (step)
            {
                case ComponentStep.Fixed:
                    FixedUpdate();
                    break;
                case ComponentStep.Update:
                    Update();
                    break;
                default:
                    LateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        return true;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        IsDestroyed = true;
        if (created)
        {
            Call(static component => component.OnDestroy());
        }

        Node.Forget(this);
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>A collider began to overlap one on this node, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The overlap ended, also because either collider was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    // Most components have no recurring callback; only those that override one cost time in a frame.
    private static int FindSteps(Type type)
    {
        int Bit(string method, ComponentStep step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
                ? 0
                : 1 << (int)step;

        return Bit(nameof(FixedUpdate), ComponentStep.Fixed)
            | Bit(nameof(Update), ComponentStep.Update)
            | Bit(nameof(LateUpdate), ComponentStep.Late);
    }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
