namespace Velvora.Game.Core.Sessions;

/// <summary>Holds the coarse state of the game for the whole run.</summary>
public sealed class GameStateService
{
    private readonly State<GameStateType> currentState = new();

    public GameStateService() => currentState.OnChangeState += (previous, current) => OnGameStateChanged?.Invoke(previous, current);

    public event Action<GameStateType, GameStateType>? OnGameStateChanged;

    public GameStateType CurrentState => currentState.currentState;

    public void SetState(GameStateType state) => currentState.SetState(state);
}
