using Microsoft.Extensions.Logging;

namespace Velvora.Playtest.Logging;

/// <summary>Keeps what a game logs, so that a run can fail on errors.</summary>
public sealed class LogRecorder : ILogger
{
    /// <summary>Every error, with the exception's stack when it had one.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The lines of every level.</summary>
    public List<string> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        Lines.Add(line);
        if (logLevel == LogLevel.Warning)
        {
            Warnings.Add(line);
        }
        else if (logLevel >= LogLevel.Error)
        {
            Errors.Add(exception is null ? line : $"{line}\n{exception}");
        }
    }
}
