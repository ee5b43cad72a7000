namespace Velvora.Playtest.Autoplay.Journeys;

/// <summary>Where the autoplayer wants to be: it finishes the hotels one by one, in their sequence.</summary>
internal static class Itinerary
{
    /// <summary>The hotel to travel to or to restart; none while the loaded one is the place to be.</summary>
    public static HotelId? Destination(Situation now)
    {
        if (IsPrestigeDue(now))
        {
            return now.Goal.PrestigeHotel;
        }

        var next = now.Data.HotelsData.HotelsSequence.Find(hotel => now.Data.IsHotelUnlocked(hotel) && !Goal.IsAtMax(now.Session, hotel));
        return next == HotelId.None || next == now.Hotel.Id ? null : next;
    }

    /// <summary>Whether the goal is a prestige, and its button is on offer.</summary>
    public static bool IsPrestigeDue(Situation now) =>
        now.Goal.PrestigeHotel is not HotelId.None and var hotel
        && now.Data.CanUpgradePrestige(hotel)
        && TutorialSaves.Contains(TutorialService.TutorialStateNew.PrestigeUpgrade);

    public static Elevator? BoughtElevator(Situation now) => now.All<Elevator>().FirstOrDefault(elevator => elevator.Upgrader.IsUnlocked);
}
