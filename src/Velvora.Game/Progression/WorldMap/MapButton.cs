/*
 * Opens the world map and draws attention to it when another unlocked hotel holds enough income.
 * Initialize shows the button only after a new hotel has been visited, then checks the incomes at
 * once. Update repeats the check about every three seconds until CheckIncome stores a hotel in
 * LastNotifier, which ends the polling and starts an endless hop.
 */
using static Velvora.Game.Monetization.Offers.AnalyticsRewardOfferEvent;

namespace Velvora.Game.Progression.WorldMap;

/// <summary>The HUD's way to the world map. It hops with money once another hotel has piled up enough.</summary>
public sealed class MapButton : Component
{
    private const string WasShownKey = "WasMapButtonShown";
    private const float UpdateIncomeDelay = 3;
    private const float AppearDelay = 0.5f;
    private const float AppearTime = 0.45f;
    private const float MoneyHop = 30;
    private const float PointerHop = 25;
    private const float MoneyStagger = 0.05f;

    public required UiButton button;
    public required Node animationRoot;
    public required List<Node> notificationRoots;
    public required List<Node> money;
    public required Node pointer;

    private GameSession? session;
    private float currentUpdateDelay;

    /// <summary>The hotel found to hold money; None until there is one, and from then on nothing more is checked.</summary>
    public HotelId LastNotifier { get; private set; }

    public void Initialize(GameSession gameSession)
    {
        notificationRoots.ForEach(root => root.SetActive(false));
        Node.SetActive(HotelsController.WasNewHotelVisited);
        // A hidden button returns before session is stored, and without a session Update checks
        // nothing.
        if (!Node.IsActive)
        {
            return;
        }

        session = gameSession;
        if (!Prefs.GetBool(WasShownKey))
        {
            // Saved before the animation starts, so the pop-in plays for the first showing only.
            Prefs.SetBool(WasShownKey, true);
            animationRoot.LocalScale = Vector3.Zero;
            animationRoot.TweenScale(1, AppearTime).WithEase(Ease.OutBack).WithDelay(AppearDelay);
        }

        CheckIncome(session);
    }

    protected override void OnCreate() => button.OnClick += static () => ServiceLocator<HotelsController>.Get().OpenMap();

    protected override void Update()
    {
        if (session.Exists() && LastNotifier == HotelId.None && (currentUpdateDelay += Time.Delta) >= UpdateIncomeDelay)
        {
            currentUpdateDelay = 0;
            CheckIncome(session);
        }
    }

    private void CheckIncome(GameSession loaded)
    {
        var data = loaded.GameData;
        foreach (var hotel in data.Unlockedhotels)
        {
            // The var pattern always matches and merely names the income, so the event below can
            // report it without a second query.
            if (hotel != loaded.Hotel.Id && data.GetAllHotelIncome(hotel) is var sum && sum >= data.HotelsData.HotelIncomeLimitToNotify)
            {
                LastNotifier = hotel;
                loaded.Events.Emit(
                    new AnalyticsRewardOfferEvent(HotelStatsPopup.CollectPlacement, RewardOfferState.OfferShown, MathF.Floor(sum)));
                notificationRoots.ForEach(root => root.SetActive(true));
                Hop();
                return;
            }
        }
    }

    private void Hop()
    {
        var hop = Tween.Sequence(this);
        foreach (var (i, note) in money.Index())
        {
            // The resting position is read before the tween moves the note, as the way down has to
            // end there. Notes rise together and fall 0.05 s apart: the third starts down at 0.3 s
            // and lands at 0.6 s.
            var rest = note.LocalPosition;
            hop.Insert(0, note.TweenLocalPosition(rest + (Vector3.UnitY * MoneyHop), 0.2f).WithEase(Ease.OutCubic))
                .Insert(0.2f + (MoneyStagger * i), note.TweenLocalPosition(rest, 0.3f));
        }

        // The pointer starts 0.2 s before the last note lands. With five notes that is 4 * 0.05 +
        // 0.3 = 0.5 s, while the last note lands at 0.7 s. It then squashes, jumps at start + 0.3,
        // and begins its landing squash at start + 0.7, just before it touches down at start +
        // 0.85.
        var (start, ground) = (((money.Count - 1) * MoneyStagger) + 0.3f, pointer.LocalPosition);
        hop.Insert(start, pointer.TweenScale(new Vector3(1, 0.6f, 1), 0.3f))
            .Insert(start + 0.3f, pointer.TweenScale(1, 0.15f))
            .Insert(start + 0.3f, pointer.TweenLocalPosition(ground + (Vector3.UnitY * PointerHop), 0.25f).WithEase(Ease.OutSine))
            .Insert(start + 0.55f, pointer.TweenLocalPosition(ground, 0.3f))
            .Insert(start + 0.7f, pointer.TweenScale(new Vector3(1, 0.76f, 1), 0.15f))
            .Insert(start + 0.85f, pointer.TweenScale(1, 0.2f).WithEase(Ease.InQuad))
            .Looping();
    }
}
