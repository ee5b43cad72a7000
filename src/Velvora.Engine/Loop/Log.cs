using Microsoft.Extensions.Logging;

namespace Velvora.Engine.Loop;

/// <summary>The log of the running game.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    public static void Error(Exception exception) => Error(exception.Message, exception);

    /// <summary>Runs a callback; when it throws, the exception is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Runtime.Current.Logger.Log(level, default, message, exception, static (text, _) => text);
}
