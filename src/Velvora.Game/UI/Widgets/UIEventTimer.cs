namespace Velvora.Game.UI.Widgets;

/// <summary>Shows the time left in its two largest units.</summary>
public sealed class UIEventTimer : Component
{
    public required LocalizedText counter1;
    public required LocalizedText counter2;
    public float updatePeriod = 1;

    private Func<TimeSpan>? getTime;
    private float currentUpdatePeriod;

    public event Action? onTimerCompleted;

    public void Initialize(Func<TimeSpan> source)
    {
        getTime = source;
        currentUpdatePeriod = updatePeriod;
        Show(source());
    }

    protected override void Update()
    {
        if (getTime == null || (currentUpdatePeriod += Time.Delta) < updatePeriod)
        {
            return;
        }

        currentUpdatePeriod = 0;
        var left = getTime();
        Show(left);
        if (left <= TimeSpan.Zero)
        {
            // Dropped first, so that a handler can start the next countdown.
            getTime = null;
            onTimerCompleted?.Invoke();
        }
    }

    private static void Show(LocalizedText counter, LocalizationKeys unit, int amount) => counter.SetValue(unit, [amount.ToString("00")]);

    private void Show(TimeSpan exact)
    {
        var left = TimeSpan.FromSeconds(Math.Round(Math.Max(0, exact.TotalSeconds)));
        if (left.Days > 0)
        {
            Show(counter1, LocalizationKeys.halloween_popup_time_days, left.Days);
            Show(counter2, LocalizationKeys.halloween_popup_time_hours, left.Hours);
        }
        else if (left.Hours > 0)
        {
            Show(counter1, LocalizationKeys.halloween_popup_time_hours, left.Hours);
            Show(counter2, LocalizationKeys.halloween_popup_time_min, left.Minutes);
        }
        else
        {
            Show(counter1, LocalizationKeys.halloween_popup_time_min, left.Minutes);
            Show(counter2, LocalizationKeys.halloween_popup_time_seconds, left.Seconds);
        }
    }
}
