namespace Velvora.Game.Progression.Tutorials;

/// <summary>One tutorial step, as the scheduler sees it.</summary>
public interface ITutorialState
{
    /// <summary>The player has done what the step asked for.</summary>
    event Action<ITutorialState>? OnStateFinished;

    /// <summary>The step wants to run now.</summary>
    event Action<ITutorialState>? OnStateTriggered;

    /// <summary>The player has seen what matters: the step never runs again, and other presentations may start.</summary>
    event Action<ITutorialState>? OnTutorialMainStateCompleted;

    TutorialStateInfo StateInfo { get; }

    void Initialize(GameData gameData, TutorialStateData data);

    void Deinitialize(bool completed);

    void Enter(bool isImmediate);

    void Exit();

    /// <summary>Whether the state of the game shows that the lesson is not needed.</summary>
    bool IsFinished();

    bool CanLaunch();
}
