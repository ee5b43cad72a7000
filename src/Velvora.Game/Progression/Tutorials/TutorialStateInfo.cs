namespace Velvora.Game.Progression.Tutorials;

/// <summary>How a tutorial step competes with others: the higher priority wins, and a renewable loser resumes later.</summary>
public sealed record TutorialStateInfo(TutorialService.TutorialStateNew state, int priority = 1, bool isRenewable = false);
