namespace Velvora.Game.Progression.EventHotels;

/// <summary>The sign over the event island: the time left, or that the player is there.</summary>
public sealed class SpecialEventIndicator : Component
{
    public required List<RootByHotel> hotelsRoots;
    public required Node youAreHereRoot;

    public void Initialize(HotelId hotel, Func<TimeSpan> getTime, bool isHere)
    {
        youAreHereRoot.SetActive(isHere);
        foreach (var entry in hotelsRoots)
        {
            entry.root.SetActive(!isHere && entry.hotelType == hotel);
            if (entry.root.IsActive)
            {
                entry.timer.Initialize(getTime);
            }
        }
    }

    /// <summary>The look of the sign for one hotel's event.</summary>
    public sealed record RootByHotel(HotelId hotelType, Node root, UIEventTimer timer);
}
