namespace Velvora.Game.Economy.Customization;

/// <summary>The look of a design: two colours as a hotel's theme writes them and, for floors and walls, a pattern.</summary>
public sealed record DesignTexture(string Main, string Second, string Pattern = "plain");
