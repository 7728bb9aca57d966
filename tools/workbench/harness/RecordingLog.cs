/*
 * Turns each log entry into text as it arrives and queues it, oldest first, where several threads
 * may write at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Vorlik.Workbench;

/// <summary>Keeps the latest lines of a run's log.</summary>
public sealed class RecordingLog : ILogger
{
    const int MostLines = 1000;

    readonly ConcurrentQueue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        lines.Enqueue(formatter(state, exception));
        // One line in, at most one out: the 1001st pushes out the first.
        if (lines.Count > MostLines)
            lines.TryDequeue(out _);
    }
}
