namespace Velvora.Game.Core.Timing;

/// <summary>Passes the frame's and the fixed step's time to the long-lived services, which are no components.</summary>
public sealed class TimeService
{
    private readonly Subscribers perFrame = new();
    private readonly Subscribers perFixedStep = new();

    public TimeService() => Stage.Current.Persistent.Root.Child("Timer").Add(new Timer(this));

    /// <summary>Whether a subscriber is called each frame or each fixed step.</summary>
    public enum UpdateType
    {
        None = 0,
        Default = 1,
        Fixed = 2,
    }

    public float DeltaTime => Time.Delta;

    public float FixedDeltaTime => FrameLoop.FixedStep;

    /// <summary>A handler that is subscribed during a tick is first called in the next one.</summary>
    public void SubscribeOnUpdate(Action<float> handler, UpdateType type) => SubscribersOf(type)?.Active.Add(handler);

    /// <summary>Takes effect when the next tick starts, so a handler may call it in the middle of one.</summary>
    public void UnsubscribeFromUpdate(Action<float> handler, UpdateType type) => SubscribersOf(type)?.Leaving.Add(handler);

    private Subscribers? SubscribersOf(UpdateType type) => type switch
    {
        UpdateType.Default => perFrame,
        UpdateType.Fixed => perFixedStep,
        _ => null,
    };

    /// <summary>The callbacks of one kind of update, which may leave while they are being called.</summary>
    private sealed class Subscribers
    {
        public List<Action<float>> Active { get; } = [];

        public List<Action<float>> Leaving { get; } = [];

        public void Tick(float seconds)
        {
            foreach (var handler in Leaving)
            {
                Active.Remove(handler);
            }

            Leaving.Clear();
            var count = Active.Count;
            for (var i = 0; i < count; i++)
            {
                Active[i](seconds);
            }
        }
    }

    /// <summary>Ticks the service from the frame loop.</summary>
    private sealed class Timer(TimeService service) : Component
    {
        protected override void Update() => service.perFrame.Tick(service.DeltaTime);

        protected override void FixedUpdate() => service.perFixedStep.Tick(service.FixedDeltaTime);
    }
}
