namespace Velvora.Game.UI.TabGroups;

/// <summary>A tab's button and its page.</summary>
public sealed record TabData(TabBtn button, TabContent content);
