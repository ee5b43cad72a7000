/*
 * Animates money travelling from a start node to a counter. CreateMoneyFlight loads the icon
 * template, Fly builds one sequence for all icons, AddIcon gives each its scatter and its way
 * home, and Arrive removes it and bounces the counter. The callback receives the amount still on
 * its way, which MoneyCounter takes off the announced amount, so the figure reaches its full value
 * as the reports fall to 0.
 */
namespace Velvora.Game.Economy.Counters;

/// <summary>Flies a few icons of a currency to its counter, and reports how much of the amount is still on its way.</summary>
public sealed class CounterMoneyFlightHandler : Component
{
    private const float ScaleSpread = 0.2f;
    private const float ArrivalScale = 0.4f;
    private const float EndActionDelay = 0.2f;

    public required Node moneyTargetRoot;
    public required Node moneyBounceRoot;
    public (float Min, float Max) flyAwayDuration = (0.3f, 0.5f);
    public (float Min, float Max) flyToTargetDuration = (0.45f, 0.75f);
    public (int Min, int Max) currencyCount = (8, 12);
    public float flyOutRadius = 150;
    public Ease flyOutCurve = Ease.OutCubic;
    public Ease flyToTargetCurve = Ease.InQuad;
    public float counterScale = 1.15f;
    public float scaleTime = 0.35f;

    private Tween? flightSequence;
    private Tween? counterBounceTween;

    public static string IconKey(Currency currency) => $"{currency}FlightObject";

    public async FrameTask CreateMoneyFlight(Currency currency, double amount, MoneyFlightInfo info, Action<double> reportOnItsWay)
    {
        // The start is often in a popup that closes before the icons have loaded.
        var start = info.flightStartPoint.Position;
        if (!AssetCatalog.Current.Contains(IconKey(currency)))
        {
            Log.Info($"There is no flight icon for {currency}.");
            // Without an icon the counter must still show its full amount and the caller must
            // still get its end action, so both happen at once.
            reportOnItsWay(0);
            info.flightEndAction?.Invoke();
            return;
        }

        Fly(await Asset.Load<Template>(IconKey(currency), this), start, amount, info, reportOnItsWay);
    }

    public void PlayCounterBounce()
    {
        // Icons can land closer together than a bounce lasts, and two running bounces would both
        // drive the same scale.
        counterBounceTween?.Kill();
        counterBounceTween = Tween.Sequence(this)
            .Append(moneyBounceRoot.TweenScale(counterScale, scaleTime / 2))
            .Append(moneyBounceRoot.TweenScale(1, scaleTime / 2));
    }

    private static void Play(SoundType sound) => ServiceLocator<SoundService>.Get().Play(sound);

    private void Fly(Template template, Vector3 start, double amount, MoneyFlightInfo info, Action<double> reportOnItsWay)
    {
        // The earlier flight is completed, not just dropped, so that its closing report of 0
        // releases the amount it held back.
        flightSequence?.Kill(complete: true);

        var flight = Tween.Sequence(this);
        // These starting values give way to the first icon's arrival. With the default durations,
        // arrivals lie between 0.3 + 0.45 = 0.75 and 0.5 + 0.75 = 1.25 seconds.
        var (first, last) = (float.MaxValue, 0f);
        for (var left = Dice.Range(currencyCount.Min, currencyCount.Max + 1); left > 0; left--)
        {
            var arrival = AddIcon(flight, template.Instantiate(moneyTargetRoot), start, info.scale);
            (first, last) = (Math.Min(first, arrival), Math.Max(last, arrival));
        }

        Play(SoundType.fundraising_down_once_3);
        flight.InsertCallback(first, () => Play(SoundType.fundraising_up_once_2));
        // Time drives the count, not the number of icons landed: for an amount of 200, a share of
        // 0.5 reports 100 still on its way.
        flight.Insert(first, Tween.Value(this, 1, 0, last - first, share => reportOnItsWay(Math.Round(amount * share))));
        if (info.flightEndAction is { } endAction)
        {
            // By default the action runs 0.2 seconds after the last landing, or else at 0.3
            // seconds, before any icon has landed.
            flight.InsertCallback(info.useCurrentWindow ? last + EndActionDelay : flyAwayDuration.Min, endAction);
        }

        flightSequence = flight.OnComplete(() => reportOnItsWay(0));
    }

    /// <returns>The time at which the icon arrives.</returns>
    private float AddIcon(TweenSequence flight, Node icon, Vector3 start, float scale)
    {
        icon.Add(new UiSortOverride { Order = UiOrder.Flights });
        icon.LocalScale = new Vector3(scale * Dice.Range(1 - ScaleSpread, 1 + ScaleSpread));
        icon.Position = start with { Z = moneyTargetRoot.Position.Z };

        var flyOut = Dice.Range(flyAwayDuration.Min, flyAwayDuration.Max);
        var flyIn = Dice.Range(flyToTargetDuration.Min, flyToTargetDuration.Max);
        // The scatter is around the start, in the space of moneyTargetRoot, the icon's parent;
        // that is why the flight home ends at zero.
        var scattered = icon.LocalPosition + new Vector3(Dice.InsideUnitCircle() * flyOutRadius, 0);
        flight
            .Insert(0, icon.TweenLocalPosition(scattered, flyOut).WithEase(flyOutCurve))
            .Insert(flyOut, icon.TweenLocalPosition(Vector3.Zero, flyIn).WithEase(flyToTargetCurve))
            .Insert(flyOut, icon.TweenScale(ArrivalScale, flyIn).WithEase(flyToTargetCurve))
            .InsertCallback(flyOut + flyIn, () => Arrive(icon));
        return flyOut + flyIn;
    }

    private void Arrive(Node icon)
    {
        icon.Destroy();
        PlayCounterBounce();
        ServiceLocator<VibrationService>.Get().PlayVibration(HapticType.Selection, 0);
    }
}
