namespace Velvora.Game.Presentation.Sounds;

/// <summary>The table of sounds, and the music of each hotel.</summary>
public sealed class SoundData
{
    public required List<SoundInfo> infos;
    public required Template soundTemplate;
    public List<MusicByHotel> hotelThemes = [];

    public SoundInfo? GetAudio(SoundType type)
    {
        foreach (var info in infos)
        {
            if (info.key == type)
            {
                return info;
            }
        }

        return null;
    }

    public SoundType GetMusicByHotel(HotelId hotel) => hotelThemes.Find(theme => theme.Hotel == hotel)?.Music ?? SoundType.bg_music;

    /// <summary>A hotel that has music of its own.</summary>
    public sealed record MusicByHotel(HotelId Hotel, SoundType Music);
}
