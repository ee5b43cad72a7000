namespace Velvora.Game.Monetization.Rides;

/// <summary>A ride for the player character. The number is saved.</summary>
public enum TransportType
{
    None = 0,
    Monocycle = 1,
    Pony = 2,
    Carpet = 3,
    Suitcase = 4,
    Barrel = 5,
    Chair = 6,
    Rolvane = 7,
    Fan = 8,
    HatHelicopter = 9,
    Jetpack = 10,
    Pogo = 11,
    Broom = 12,
    Wings = 13,
    Bicycle = 14,
    Dolphin = 15,
    LunarRover = 16,
    UFO = 17,
}
