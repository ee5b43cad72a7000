/*
 * Earned stars fly from their place in the hotel to the bar, and the bar then fills and counts up
 * to the new total. A StarsAddEvent starts the flight, the first star's arrival calls UpdateBar,
 * and UpdateBar starts a fill against the target of the shown level. The shown level, count and
 * target are kept between calls, since each fill starts from what the last one left. Initialize
 * must come before any other update, because the session supplies the targets, and Deinitialize
 * ends the listening.
 */
namespace Velvora.Game.Progression.StarLevels;

/// <summary>The HUD's star level: earned stars fly to it and fill it.</summary>
public sealed class StarsBar : Component
{
    private const float CompleteSeconds = 0.15f;
    /// <summary>
    /// An ordinary fill takes 0.3 + 0.1 + 0.7 = 1.1 seconds, and one that crosses a level takes 0.3
    /// more.
    /// </summary>
    private const float LeadSeconds = 0.3f;
    private const float PauseSeconds = 0.1f;
    private const float FillSeconds = 0.7f;
    private const float NextLevelSeconds = 0.3f;
    private const float BurstScale = 2.5f;
    private const float ArrivalScale = 0.5f;
    private const float Jitter = 0.1f;

    public required LocalizedText currentText;
    public required LocalizedText targetText;
    public required LocalizedText currentLevelText;
    public required UiImage barFill;
    public required UiImage secondaryBarFill;
    public required Node defaultRoot;
    public required Node completedRoot;
    public required Template starTemplate;
    public required Node moneyFlightRoot;
    public float burstTime = 0.3f;
    public Ease burstCurve = Ease.OutCubic;
    public Ease flightCurve = Ease.InQuad;

    /// <summary>The least and the greatest radius of the burst, in canvas units.</summary>
    public Vector2 flightRadius = new(57, 172);

    private GameSession? session;
    private Tween? filling;
    /// <summary>
    /// Counted from 0 and never lowered; the label shows one more.
    /// </summary>
    private int shownLevel;
    private int currentStarsCount;
    /// <summary>
    /// Stays 0 until the first target is shown, which marks that there is no old level to fill up.
    /// </summary>
    private int currentTargetStars;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += Events_Listener;
        // A level-up that still waits for its popup counts as reached here, so the bar opens
        // against the next target.
        int level = session.GameData.GetHotelLevel(session.Hotel.Id, true) + (session.IsHotelLevelPending ? 1 : 0);
        UpdateBar(true, level, session.GameData.currentHotel.StartsCount);
    }

    public void Deinitialize() => session?.Events.Listener -= Events_Listener;

    public void UpdateBar(bool isImmediate, int hotelNewLevel, int newStarsCount)
    {
        // The running fill is brought to its end first, so that the new one does not start from a
        // half-counted number or an old target.
        filling?.Kill(complete: true);

        // Stars earned while a level-up waits its turn are announced with the old level, which the bar has left already.
        shownLevel = Math.Max(shownLevel, hotelNewLevel);
        currentLevelText.SetValue((shownLevel + 1).ToString());
        int target = session!.GetStarsCountForHotelLevel(shownLevel);
        // A target of 0 or less means there is nothing further to reach: the completed view
        // replaces the count, and the bar just fills to 1.
        defaultRoot.SetActive(target > 0);
        completedRoot.SetActive(target <= 0);
        filling = target > 0 ? FillTo(newStarsCount, target) : barFill.TweenFill(1, CompleteSeconds);
        if (isImmediate)
        {
            filling.Kill(complete: true);
        }
    }

    public void CreateStarsFlight(int amount, Vector3 spawnPoint, int newHotelLevel, int newStarsCount)
    {
        ServiceLocator<SoundService>.Get().Play(SoundType.flight_stars_bar);
        var start = UiSpace.FromViewport(session!.Hotel.cameraController.Camera.WorldToViewportPoint(spawnPoint).AsVector2());
        for (int i = 0; i < amount; i++)
        {
            // One star carries the update for the whole amount: with 3 stars earned after 7, three
            // fly but the bar is told 10 once. An amount of 0 sends no star and leaves the bar as
            // it is.
            Fly(start, i == 0 ? () => UpdateBar(false, newHotelLevel, newStarsCount) : null);
        }
    }

    private void Events_Listener(IEvent record)
    {
        if (record is StarsAddEvent stars)
        {
            CreateStarsFlight(stars.amount, stars.position, stars.hotelLevel, stars.previousAmount + stars.amount);
        }
    }

    private void Fly(Vector3 start, Action? onArrival)
    {
        var star = starTemplate.Instantiate(Node);
        star.LocalScale *= 1 + Dice.Range(-Jitter, Jitter);
        star.Position = start;
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        // A random direction and distance spread the stars around the start before they turn to
        // the bar.
        var burst = start + (new Vector3(cos, sin, 0) * Dice.Range(flightRadius.X, flightRadius.Y));

        // The star that carries the count always takes as long, so that two flights cannot report out of order.
        float seconds = burstTime + (onArrival == null ? Dice.Range(-Jitter, Jitter) : 0);
        Tween.Sequence(this)
            .Append(star.TweenPosition(burst, burstTime).WithEase(burstCurve))
            .Join(star.TweenScale(BurstScale, burstTime))
            .Append(star.TweenPosition(moneyFlightRoot.Position, seconds).WithEase(flightCurve))
            .Join(star.TweenScale(ArrivalScale, seconds).WithEase(Ease.Linear))
            .OnComplete(onArrival + star.Destroy);
    }

    // Across a level the bar first fills up against the old target, and only then turns to the new one.
    private TweenSequence FillTo(int stars, int target)
    {
        // With a target of 10 and 8 stars shown, reaching 12 stars against a new target of 25
        // fills to 10/10 first, then settles at 12/25 = 0.48.
        bool crossesLevel = currentTargetStars > 0 && target != currentTargetStars;
        if (!crossesLevel)
        {
            // Must come before the division below, which would otherwise divide by 0 on the first
            // fill.
            ShowTarget(target);
        }

        int firstStop = crossesLevel ? currentTargetStars : stars;
        float firstFill = (float)firstStop / currentTargetStars;
        // The secondary fill starts level with the main one and runs ahead of it, to show where
        // the main one will stop.
        secondaryBarFill.FillAmount = barFill.FillAmount;
        var sequence = Tween.Sequence(this)
            .Append(secondaryBarFill.TweenFill(firstFill, LeadSeconds))
            .AppendInterval(PauseSeconds)
            .Append(barFill.TweenFill(firstFill, FillSeconds))
            .Join(Tween.Value(this, currentStarsCount, firstStop, FillSeconds, ShowCount));
        if (crossesLevel)
        {
            float fill = (float)stars / target;
            // The target text changes inside the sequence, so the old target stays readable until
            // the bar is full.
            sequence.AppendCallback(() => ShowTarget(target))
                .Append(secondaryBarFill.TweenFill(fill, 0))
                .Append(barFill.TweenFill(fill, NextLevelSeconds))
                .Join(Tween.Value(this, firstStop, stars, NextLevelSeconds, ShowCount));
        }

        return sequence;
    }

    private void ShowTarget(int target)
    {
        currentTargetStars = target;
        targetText.SetValue(target.ToString());
    }

    private void ShowCount(float count)
    {
        // The tween passes fractions, so the text is written only when the rounded number changes.
        // The empty check lets a first count of 0 through, which equals the field's starting
        // value.
        int shown = (int)MathF.Round(count);
        if (shown != currentStarsCount || currentText.Text.Text.Length == 0)
        {
            currentStarsCount = shown;
            currentText.SetValue(shown.ToString());
        }
    }
}
