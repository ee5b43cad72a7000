/*
 * Acts as both logger and provider, so every category shares one bounded file, which is opened by
 * the first line written.
 */
using Microsoft.Extensions.Logging;

namespace Velvora.Engine.Storage;

/// <summary>Writes the log, from information up, into the data folder.</summary>
public sealed class FileLogger(DataFolder folder) : ILogger, ILoggerProvider
{
    /// <summary>
    /// Bounds the current file alone; with the older one beside it, the log can take about twice
    /// this, 2 MiB.
    /// </summary>
    private const long MaxBytes = 1024 * 1024;

    private readonly BoundedFile file = new(folder.LogFile, MaxBytes);

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            var stack = exception is null ? "" : $"\n{exception}";
            // The file does no locking of its own, and two threads could otherwise open or replace
            // it at once.
            lock (file)
            {
                // A false result is ignored: that entry is lost, and the next one tries to open
                // the file again.
                file.AppendLine($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {logLevel}: {formatter(state, exception)}{stack}");
            }
        }
    }

    public void Dispose() => file.Dispose();
}
