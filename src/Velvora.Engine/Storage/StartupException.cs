namespace Velvora.Engine.Storage;

/// <summary>The game cannot start; the message is one line meant for the person who started it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
