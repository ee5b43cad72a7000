namespace Velvora.Game.Economy.HotelDays;

/// <summary>A row of the day's results: a group of facilities and the number of guests that it served.</summary>
public sealed class DayResultCell : Component
{
    private const float ScaleDuration = 0.45f;
    private const float ShowDelay = 0.5f;
    private const float AmountCountingDelay = 0.3f;
    private const float NumberFillSpeed = 10;
    private const float ShortestFill = 0.05f;
    private const float LongestFill = 0.35f;
    private const float FirstRowShare = 0.6f;

    public required UiImage icon;
    public required LocalizedText description;
    public required LocalizedText countText;
    public required Node animationRoot;

    private int count;

    public void Initialize(int served, FloorZoneType zoneType, HotelsData hotelsData)
    {
        count = served;
        ShowCount(0);
        if (hotelsData.GetResultDescriptionByZoneType(zoneType) is { } info)
        {
            description.SetValue(info.description);
            icon.Load(info.icon);
        }
        else
        {
            Log.Warning($"No info for zone: {zoneType}");
        }
    }

    /// <summary>Pops the row in at its turn and counts its number up. Returns the seconds that it adds to the popup's show.</summary>
    public float AnimateShow(int index, float globalDelay)
    {
        var start = (ShowDelay * index) + globalDelay;
        animationRoot.LocalScale = Vector3.Zero;
        animationRoot.TweenScale(1, ScaleDuration).WithEase(Ease.OutBack).WithDelay(start);
        Tween.Value(this, 0, count, Math.Clamp(count / NumberFillSpeed, ShortestFill, LongestFill), ShowCount)
            .WithDelay(start + AmountCountingDelay);
        return index == 0 ? ScaleDuration * FirstRowShare : ShowDelay;
    }

    private void ShowCount(float value) => countText.SetValue($"{(int)MathF.Round(value)}");
}
