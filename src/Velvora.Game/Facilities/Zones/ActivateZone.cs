namespace Velvora.Game.Facilities.Zones;

/// <summary>A trigger on the floor that fills up while somebody stands in it, and then reports.</summary>
public class ActivateZone : Component
{
    public bool isForPlayerOnly;

    /// <summary>The trigger, on this zone's own node.</summary>
    public required Collider triggerZone;

    /// <summary>Seconds between the first character's entering and the start of the fill.</summary>
    public float delay = 1;

    /// <summary>The rate of the fill, in fills a second.</summary>
    public float timeToActivate = 1;

    public BaseObject? linkedObject;

    private const float ShortestFill = 0.0001f;

    private float? rateInUse;
    private Tween? running;

    // Made once: a zone starts and ends its fill every time somebody steps in.
    private Action? activate;
    private Action<float>? showProgress;
    private Action? complete;

    public event Action? OnActivated;

    public event Action? OnStopActivate;

    /// <summary>The rate in use: the authored one until it is replaced, for example by a cleaner's speed.</summary>
    public float CurrentTimeToActivate
    {
        get => rateInUse ?? timeToActivate;
        set => rateInUse = value;
    }

    /// <summary>From 0 to 1. It is kept when the fill stops.</summary>
    public float Progress { get; protected set; }

    public bool IsActivated { get; protected set; }

    public string TargetId => linkedObject?.Id ?? "";

    public bool HasPlayer => Characters.Exists(static character => character.IsPlayer);

    public int CharactersCount => Characters.Count;

    /// <summary>Those inside, in the order of their entering.</summary>
    protected List<InteractionWithZone> Characters { get; } = [];

    protected override void OnCreate() => triggerZone.Enabled = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Admitted(other) is { } character && !Characters.Contains(character))
        {
            Characters.Add(character);
            if (Characters.Count == 1)
            {
                StartActivate();
            }
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A character that was destroyed inside the zone has lost its marker by the time its exit is reported.
        if (RemoveCharacterOf(other) && Characters.Count == 0)
        {
            StopActivate();
        }
    }

    /// <summary>The character that a collider belongs to, if this zone is meant for it.</summary>
    protected InteractionWithZone? Admitted(Collider other) =>
        other.Node.Find<InteractionWithZone>() is { } character && (character.IsPlayer || !isForPlayerOnly) ? character : null;

    protected bool RemoveCharacterOf(Collider other)
    {
        for (var i = 0; i < Characters.Count; i++)
        {
            if (Characters[i].Node == other.Node)
            {
                Characters.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    protected virtual void StartActivate()
    {
        IsActivated = true;
        running?.Kill();
        if (delay <= 0)
        {
            Activate();
        }
        else
        {
            running = Tween.After(delay, this, activate ??= Activate);
        }
    }

    protected virtual void StopActivate()
    {
        running?.Kill();
        IsActivated = false;
        OnStopActivate?.Invoke();
    }

    protected virtual void Activate()
    {
        running?.Kill();
        var duration = (1 - Progress) / CurrentTimeToActivate;
        if (duration <= ShortestFill)
        {
            OnComplete();
        }
        else
        {
            running = Tween.Value(this, Progress, 1, duration, showProgress ??= OnActivateProgress).OnComplete(complete ??= OnComplete);
        }
    }

    protected virtual void OnActivateProgress(float progress) => Progress = progress;

    protected virtual void OnComplete()
    {
        Progress = 0;
        IsActivated = false;
        RaiseActivated();
    }

    protected void RaiseActivated() => OnActivated?.Invoke();

    /// <summary>Empties the fill at the rate at which it filled. Starting again ends that.</summary>
    protected void Drain() =>
        running = Tween.Value(this, Progress, 0, Progress / CurrentTimeToActivate, showProgress ??= OnActivateProgress);
}
