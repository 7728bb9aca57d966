using Microsoft.Extensions.Logging;

namespace Vorlik.Desktop;

/// <summary>The log: a line on standard error for each entry. Safe on any thread.</summary>
sealed class ConsoleLog(LogLevel least) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= least && logLevel != LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        string prefix = logLevel switch { >= LogLevel.Error => "error: ", LogLevel.Warning => "warning: ", _ => "" };
        try
        {
            Console.Error.WriteLine(prefix + formatter(state, exception) + (exception is null ? "" : $": {exception}"));
        }
        catch (IOException)
        {
            // The log may be redirected to the very disk whose being full it reports.
        }
    }
}
