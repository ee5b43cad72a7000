/*
 * Narrows the base holder's exchange to a character: by default items pass only while it stands
 * still, up to a limit, and types may mix. The base class runs the transfers and calls the
 * overrides here as items start, land or leave. Between those calls, FixedUpdate restacks the
 * landed items along the swaying pile.
 */
namespace Velvora.Game.Characters.Items;

/// <summary>The pile in a character's hands.</summary>
public class CharacterItemsHolder : ItemsHolderBase
{
    /// <summary>The kinds that it gives to even while moving.</summary>
    public List<ItemsHolderType> itemsToGiveOnRun = [];

    private ParticleEmitter? pileVfx;
    private PileAnimationHandler? animationHandler;
    private bool isPlayer;
    private bool isFirstLanding;

    public CharacterItemsHolder()
    {
        // Replaces the base rule of one type per pile. It reads transferData only when asked, and
        // TryAddBoxes refuses before Initialize has set that.
        AdditemCondition = type =>
            currentItems.Count < MaxItemsCount && IsStopped() && !(transferData.singleOnlyItems.Contains(type) && CountOf(type) > 0);
        GiveCondition = receiver => IsStopped() || itemsToGiveOnRun.Contains(receiver);
    }

    public int MaxItemsCount { get; set; } = 5;

    /// <summary>Workers and guests always count as stopped.</summary>
    public Func<bool> IsStopped { get; set; } = static () => true;

    /// <summary>
    /// Takes the top item's height for all: three items with a top one 0.2 high give 0.6.
    /// </summary>
    private float PileHeight => currentItems.Count == 0 ? 0 : currentItems[^1].ItemSize.Y * currentItems.Count;

    protected internal override Vector3 GetItemLocalPosition(ItemToCarry item) => new(0, PileHeight, 0);

    protected internal override void OnItemFlightEnded(ItemToCarry item)
    {
        base.OnItemFlightEnded(item);
        if (isFirstLanding && pileVfx is not null)
        {
            pileVfx.Node.Position = item.Node.Position;
            pileVfx.Play();
        }

        isFirstLanding = false;
        PlayFeedback();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pileVfx = Node.FindBelow<ParticleEmitter>();
        animationHandler = Node.FindBelow<PileAnimationHandler>();
        isPlayer = Node.FindAbove<PlayerCharacter>() is not null;
    }

    protected override void InitFlightHandler()
    {
        var countBefore = currentItems.Count;
        base.InitFlightHandler();
        // The base call can take the first item at once, so a higher count means a new batch has
        // begun. The flag holds until a landing clears it, which limits the particles to one burst
        // per batch.
        isFirstLanding |= currentItems.Count > countBefore;
    }

    protected override void OnItemWasGiven(ItemToCarry item)
    {
        base.OnItemWasGiven(item);
        PlayFeedback();
    }

    protected override void FixedUpdate()
    {
        if (animationHandler is null || currentItems.Count == 0)
        {
            animationHandler?.Rest();
            return;
        }

        animationHandler.UpdateSpring();
        var height = animationHandler.Node.Position.Y;
        var pileHeight = PileHeight;
        foreach (var item in currentItems)
        {
            if (itemsInTransition.Contains(item))
            {
                // A flying item is moved by its flight, so stacking stops below it.
                break;
            }

            var (position, rotation, offset) = animationHandler.CalculateItemSlope(height, pileHeight);
            // Height is in world space: from a handler at 1.0, items 0.2 high lie at 1.0, 1.2 and
            // 1.4, plus each one's offset.
            item.Node.Position = position with { Y = height + offset };
            item.Node.LocalRotation = rotation;
            height += item.ItemSize.Y;
        }
    }

    private void PlayFeedback()
    {
        if (isPlayer)
        {
            ServiceLocator<VibrationService>.Get().PlayVibration(HapticType.LightImpact);
            ServiceLocator<SoundService>.Get().Play(SoundType.object_transfer);
        }
    }
}
