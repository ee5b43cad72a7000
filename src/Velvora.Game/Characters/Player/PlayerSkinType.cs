namespace Velvora.Game.Characters.Player;

/// <summary>A look of the player character. The name keys its template; the number is saved.</summary>
public enum PlayerSkinType
{
    None = 0,
    PlayerSkinDefault = 1,
    PlayerSkinGold = 2,
    PlayerSkinBlueManager = 3,
    PlayerSkinDefaultFemale = 4,
    PlayerSkinRedManager = 5,
    PlayerSkinYellowFemale = 6,
    PlayerSkinJapanFemale = 7,
    PlayerSkinUnicorn = 8,
    PlayerSkinQuab = 9,
    PlayerSkinSleeper = 10,
    PlayerSkinPremiumMale = 11,
    PlayerSkinPremiumFemale = 12,
    PlayerSkinDeer = 13,
    PlayerSkinZembly = 14,
    PlayerSkinElf = 15,
    PlayerSkinAlien = 16,
    PlayerSkinCowboy = 17,
    PlayerSkinJovix = 18,
    PlayerSkinKnight = 19,
    PlayerSkinNinja = 20,
    PlayerSkinHotdog = 21,
}
