namespace Velvora.Game.Core.Saves;

/// <summary>The hotels that start over: their objects discard their stored states when they are next built.</summary>
/// <remarks>"HotelToReset" names the latest one. A hotel that it displaces keeps an entry of its own until it is entered.</remarks>
public static class HotelResets
{
    private const string LatestKey = "HotelToReset";

    private static HotelId Latest => Prefs.GetEnum<HotelId>(LatestKey);

    public static bool IsDue(HotelId hotel) => Latest == hotel || Prefs.GetBool(WaitingKey(hotel));

    public static void Request(HotelId hotel)
    {
        if (Latest != hotel && HotelIdExtends.All.Contains(Latest))
        {
            Prefs.SetBool(WaitingKey(Latest), true);
        }

        Prefs.SetInt(LatestKey, (int)hotel);
    }

    public static void Complete(HotelId hotel)
    {
        Prefs.DeleteKey(WaitingKey(hotel));
        if (Latest == hotel)
        {
            Prefs.SetInt(LatestKey, (int)HotelId.None);
        }
    }

    private static string WaitingKey(HotelId hotel) => $"{LatestKey}_{hotel}";
}
