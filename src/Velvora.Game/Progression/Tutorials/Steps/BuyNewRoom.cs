/*
 * Hides the unlock zone of the first room at set-up, and on entry turns the camera to it and lets
 * it grow in. Any ItemUpgradeEvent while the step runs then ends it. The field hiddenZone holds
 * the zone only while this step still owes it to the player, so Deinitialize can bring it back if
 * the reveal never came.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Keeps the first pay zone out of sight until its turn, then shows it and waits for a purchase.</summary>
public sealed class BuyNewRoom : FirstHotelStep
{
    private const float LookDelay = 1f;
    private const float RevealDelay = 0.8f;
    private const float GrowSeconds = 0.4f;

    private Node? hiddenZone;

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        // The base must be initialized by now, since IsFinished reads the session.
        if (!data.isFinished && !IsFinished())
        {
            hiddenZone = RootsHelper.FirstUnlockRoom?.UnlockZoneRoot;
            hiddenZone?.SetActive(false);
        }
    }

    public override void Deinitialize(bool completed)
    {
        if (hiddenZone.Exists())
        {
            hiddenZone.SetActive(true);
        }

        hiddenZone = null;
    }

    /// <summary>
    /// A missing room counts as finished too, as null does not match Level 0.
    /// </summary>
    public override bool IsFinished() => base.IsFinished() || RootsHelper.FirstUnlockRoom is not { Level: 0 };

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        if (RootsHelper.FirstUnlockRoom?.UnlockZoneRoot is { } zone)
        {
            Reveal(zone).Forget();
        }
    }

    protected override void OnGameEvent(IEvent record)
    {
        if (record is ItemUpgradeEvent)
        {
            SendMainPartCompleted();
            SendFinished();
        }
    }

    private async FrameTask Reveal(Node zone)
    {
        await Wait.Seconds(LookDelay, Run);
        // Not awaited: the camera stays for 2 seconds, so the zone grows in 0.8 seconds later
        // while still in view.
        Glance(zone).Forget();
        await Wait.Seconds(RevealDelay, Run);
        Grow(zone);
    }

    private void Grow(Node zone)
    {
        hiddenZone = null;
        // Kept before the scale is zeroed, so the zone grows back to its own size and not to 1.
        var size = zone.LocalScale;
        zone.LocalScale = Vector3.Zero;
        zone.SetActive(true);
        zone.TweenScale(size, GrowSeconds).WithEase(Ease.OutBack);
        RootsHelper.SetArrows(true, zone.Position.Flat(), true);
    }
}
