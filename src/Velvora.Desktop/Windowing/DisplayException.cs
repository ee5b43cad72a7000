namespace Velvora.Desktop.Windowing;

/// <summary>This machine cannot show the game; the message tells the player why.</summary>
public sealed class DisplayException(string message) : Exception(message);
