namespace Velvora.Game.Economy.Customization;

/// <summary>The catalogue of one design shop.</summary>
public sealed record CustomizationTarget(CustomizeTargetType type, List<CustomizationCollection> Collection);
