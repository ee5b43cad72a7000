/*
 * Fills a ring while the zone is in use and reports once it is full. Depending on
 * useOnlyWhenStopped, the fill starts on entry or is steered by Update, which watches for a player
 * standing still. A fill broken off drains, and a new start continues from what is left.
 */
namespace Velvora.Game.Facilities.Zones;

/// <summary>A zone with a ring that fills once for each stay and drains when it is left.</summary>
public class CircleFillZone : ActivateZone
{
    public required Indicator indicator;

    /// <summary>Walking through does nothing: the player has to stand still.</summary>
    public bool useOnlyWhenStopped;

    /// <summary>
    /// Keeps a player who moves and stops again from triggering a second fill; cleared only when
    /// the zone is empty.
    /// </summary>
    private bool wasActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Admitted(other) is not { } character)
        {
            return;
        }

        Characters.Add(character);
        if (!useOnlyWhenStopped && !IsActivated)
        {
            StartActivate();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!RemoveCharacterOf(other) || Characters.Count > 0)
        {
            return;
        }

        if (IsActivated)
        {
            StopActivate();
        }

        wasActivated = false;
    }

    protected override void Update()
    {
        if (!useOnlyWhenStopped)
        {
            return;
        }

        var standsStill = Characters.Exists(static character => character.Player is { Movement.IsActiveMoving: false });
        if (standsStill && !IsActivated && !wasActivated)
        {
            StartActivate();
        }
        else if (!standsStill && IsActivated)
        {
            StopActivate();
        }
    }

    protected override void StopActivate()
    {
        // The base call must come first: it kills the running fill, which would otherwise compete
        // with the drain.
        base.StopActivate();
        Drain();
    }

    protected override void OnActivateProgress(float progress)
    {
        base.OnActivateProgress(progress);
        indicator.SetProgress(progress);
    }

    protected override void OnComplete()
    {
        // Leaves IsActivated and Progress as they are, so the ring stays full until StopActivate
        // drains it.
        wasActivated = true;
        RaiseActivated();
    }
}
