namespace Velvora.Game.Core.Sessions;

/// <summary>The coarse state of the game; the player moves and pays only while it is <see cref="Ingame"/>.</summary>
public enum GameStateType
{
    None = 0,
    Loading = 1,
    Ingame = 2,
    Map = 3,
}
