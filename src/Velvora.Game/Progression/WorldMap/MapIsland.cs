/*
 * Shows one hotel on the world map, either as a locked plot or as a building with an indicator.
 * Initialize has to come before AddIndicator, which uses the game data and follow root stored
 * there. About every three seconds Update chooses the indication again, unless the island is
 * locked or SetIndicatorForce has frozen it. ShowHotelUnlock plays the change from plot to hotel
 * and calls back at its end.
 */
using static Velvora.Game.Progression.WorldMap.MapIndicator;

namespace Velvora.Game.Progression.WorldMap;

/// <summary>One hotel's island: a locked building plot, or the hotel under its indicator.</summary>
public sealed class MapIsland : MapClickableItem
{
    private const float UpdateIncomeDelay = 3;

    public required Node enabledRoot;
    public required Node disabledRoot;
    public required Node lockIcon;

    /// <summary>Under <see cref="enabledRoot"/>: a locked hotel must not be tapped and entered.</summary>
    public required Collider raycastCollider;

    public required Node hotelObject;
    public required List<Node> propsWithVfx;
    public required List<Node> props;

    private GameData data = null!;
    private List<MapLocation.IndicatorsIcons> icons = [];
    private Node followRoot = null!;
    /// <summary>
    /// None means that ChooseIndication decides; any other value stops the periodic update from
    /// replacing it.
    /// </summary>
    private MapIndicationType mapForceType;
    private float currentUpdateDelay;
    private bool isUnlocked;
    private bool isActiveHotel;

    public required HotelId HotelType { get; init; }

    public required Node IndicatorRoot { get; init; }

    public MapIndicator? Indicator { get; private set; }

    public void Initialize(
        GameSession session, bool unlocked, Template placeholder, List<MapLocation.IndicatorsIcons> iconTable, Node view, bool isHere)
    {
        (data, isUnlocked, icons, followRoot, isActiveHotel) = (session.GameData, unlocked, iconTable, view, isHere);
        // Each call adds another placeholder under the plot, so an island is to be initialized
        // once.
        placeholder.Instantiate(disabledRoot);
        IndicatorRoot.SetActive(unlocked);
        enabledRoot.SetActive(unlocked);
        disabledRoot.SetActive(!unlocked);
        lockIcon.AddFollowing(view, inverse: false);
    }

    public void AddIndicator(Template template)
    {
        var name = data.HotelsData.GetHotelInfo(HotelType)!.description;
        Indicator = template.Instantiate(IndicatorRoot).Get<MapIndicator>();
        // The level is shown counting from one: a stored 0 reads as 1.
        Indicator.Initialize(followRoot, data.GetHotelLevel(HotelType, true) + 1, data.GetHotelPrestige(HotelType), name);
        // A type forced before the indicator existed could not be shown, since Show does nothing
        // without one, so it is applied now.
        if (mapForceType != MapIndicationType.None)
        {
            Show(mapForceType);
        }
    }

    public void UpdateIndicator()
    {
        if (isUnlocked && mapForceType == MapIndicationType.None)
        {
            Show(ChooseIndication());
        }
    }

    /// <summary>Freezes the indicator on a type. None lifts that, and hides the indicator.</summary>
    public void SetIndicatorForce(MapIndicationType type)
    {
        mapForceType = type;
        // After None the periodic update chooses types again but does not reactivate this root;
        // forcing another type or playing the unlock does.
        IndicatorRoot.SetActive(type != MapIndicationType.None);
        if (type != MapIndicationType.None)
        {
            Show(type);
        }
    }

    public void SetTouchState(bool canInteract)
    {
        // Both the island and its sign can take a tap, so both colliders switch together; without
        // an indicator only the island's does.
        raycastCollider.Enabled = canInteract;
        Indicator?.RaycastCollider.Enabled = canInteract;
    }

    public void ShowHotelUnlock(Action onComplete, float delay) => PlayUnlock(onComplete, delay).Forget();

    protected override void Update()
    {
        if ((currentUpdateDelay += Time.Delta) >= UpdateIncomeDelay)
        {
            currentUpdateDelay = 0;
            UpdateIndicator();
        }
    }

    /// <summary>
    /// A type with no entry in the icon table gets a null sprite, but the type itself is still set.
    /// </summary>
    private void Show(MapIndicationType type) => Indicator?.UpdateIndicatorType(icons.Find(entry => entry.type == type)?.icon, type);

    /// <summary>
    /// The first match wins: being here, then prestige, then an affordable upgrade, then income to
    /// collect, with Info when nothing else applies.
    /// </summary>
    private MapIndicationType ChooseIndication()
    {
        if (isActiveHotel)
        {
            return MapIndicationType.Here;
        }

        if (data.CanUpgradePrestige(HotelType) && TutorialSaves.Contains(TutorialService.TutorialStateNew.PrestigeUpgrade))
        {
            return MapIndicationType.PrestigeUp;
        }

        // The cast to a nullable float makes Min return null for an empty list instead of
        // throwing, and null fails both comparisons below. With costs 40 and 25, 30 tokens give
        // StatsUp and 20 do not.
        var cheapest = data.HotelsData.GetPassiveIncomeUpgradeInfos(HotelType, all: false).Min(upgrade => (float?)upgrade.cost.value);
        if (cheapest > 0 && cheapest <= data.wallet.GetValue(Currency.Token))
        {
            return MapIndicationType.StatsUp;
        }

        // The same limit makes MapButton hop, so the hotel that it reports reaches this check with
        // enough income too.
        var isWorthCollecting = data.GetAllHotelIncome(HotelType) >= data.HotelsData.HotelIncomeLimitToNotify;
        return isWorthCollecting ? MapIndicationType.Money : MapIndicationType.Info;
    }

    private async FrameTask PlayUnlock(Action onComplete, float delay)
    {
        // Read before the hotel is flattened to zero height, because the growth tween needs the
        // full scale as its goal.
        var fullScale = hotelObject.LocalScale;
        List<Node> allProps = [.. propsWithVfx, .. props];
        disabledRoot.SetActive(true);
        IndicatorRoot.SetActive(false);
        hotelObject.SetActive(false);
        hotelObject.LocalScale = fullScale with { Y = 0 };
        allProps.ForEach(prop => prop.SetActive(false));
        await Wait.Seconds(delay, this);

        Puff(VfxType.SmokeExplosionGlobalMapBig, hotelObject);
        ServiceLocator<SoundService>.Get().Play(SoundType.appear_room);
        await Wait.Seconds(0.04f, this);

        // These two tweens are not awaited, so the lock and plot shrink away within 0.2 s while
        // the hotel grows over 0.45 s.
        _ = lockIcon.TweenScale(0, 0.1f);
        _ = disabledRoot.TweenScale(new Vector3(0.7f, 0, 0.7f), 0.2f).WithEase(Ease.Linear).OnComplete(() => disabledRoot.SetActive(false));
        hotelObject.SetActive(true);
        await hotelObject.TweenScale(fullScale, 0.45f).WithEase(Ease.OutBack);

        IndicatorRoot.LocalScale = Vector3.Zero;
        IndicatorRoot.SetActive(true);
        await IndicatorRoot.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
        await Wait.Seconds(0.5f, this);

        // Only these props get smoke; both lists of props then appear together 0.22 s later.
        propsWithVfx.ForEach(prop => Puff(VfxType.SmokeExplosionGlobalMapSmall, prop));
        await Wait.Seconds(0.22f, this);

        allProps.ForEach(prop => prop.SetActive(true));
        await Wait.Seconds(1, this);
        // Runs about 2.5 s after the delay has passed: 0.04 + 0.45 + 0.3 + 0.5 + 0.22 + 1.
        onComplete();
    }

    private void Puff(VfxType effect, Node at) => ServiceLocator<VfxService>.Get().PlayVfx(effect, Node, at.Position);
}
