namespace Velvora.Game.Progression.Catalogue;

/// <summary>A hotel. The name keys its scene, content package, balance rows and stored entries; the number is saved.</summary>
public enum HotelId
{
    None = 0,
    Hotel_1 = 1,
    Hotel_2 = 2,
    Hotel_3 = 3,
    Hotel_4 = 4,
    Hotel_Halloween = 5,
    Hotel_6 = 6,
    Hotel_7 = 7,
}
