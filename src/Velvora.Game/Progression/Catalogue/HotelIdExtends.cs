namespace Velvora.Game.Progression.Catalogue;

/// <summary>Turns a hotel's text back into its id.</summary>
public static class HotelIdExtends
{
    /// <summary>Every hotel, in ascending order of its number.</summary>
    public static IReadOnlyList<HotelId> All { get; } = [.. Enum.GetValues<HotelId>().Where(id => id != HotelId.None)];

    /// <summary>Takes a name in any letter case, or a number. A text that names no hotel gives <see cref="HotelId.None"/>.</summary>
    public static HotelId FromString(string? value) =>
        Enum.TryParse(value, ignoreCase: true, out HotelId id) && Enum.IsDefined(id) ? id : HotelId.None;
}
