namespace Velvora.Game.Progression.Tutorials;

/// <summary>The authored tutorial: its steps in launch order, their priorities, and the groups that count as done together.</summary>
public sealed class TutorialData
{
    public required List<TutorialService.TutorialType> tutorialTypes;
    public required List<StatesByTutorial> states;
    public required List<TutorialChunk> tutorialStatesChunks;
    public required List<TutorialStateInfo> statesInfos;
    public Func<TutorialService.TutorialStateNew, ITutorialState> createStep = TutorialStatesFactory.CreateTutorialState;

    public List<TutorialService.TutorialType> GetTutorials() => [.. tutorialTypes];

    public List<TutorialService.TutorialStateNew> GetStatesByTutorial(TutorialService.TutorialType type) =>
        [.. states.First(entry => entry.type == type).states];

    public List<TutorialService.TutorialStateNew> GetChunkByState(TutorialService.TutorialStateNew state) =>
        [.. tutorialStatesChunks.Find(chunk => chunk.states.Contains(state))?.states ?? []];

    public TutorialStateInfo GetInfoForTutorialState(TutorialService.TutorialStateNew state) =>
        statesInfos.First(info => info.state == state);

    /// <summary>The steps of one tutorial, in launch order.</summary>
    public sealed record StatesByTutorial(TutorialService.TutorialType type, List<TutorialService.TutorialStateNew> states);

    /// <summary>Steps that are all retired when one of them is found done as a hotel loads.</summary>
    public sealed record TutorialChunk(List<TutorialService.TutorialStateNew> states);
}
