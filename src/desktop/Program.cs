using Microsoft.Extensions.Logging;
using Vorlik.Desktop;

var log = new ConsoleLog(args.Contains("--verbose") ? LogLevel.Debug : LogLevel.Information);
try
{
    DesktopGame.Play(log);
    return 0;
}
catch (Exception refusal) when (refusal is PreferencesInUseException or NoDisplayException)
{
    log.LogError("{Reason}", refusal.Message);
    // A second start has no window to say it in.
    if (refusal is PreferencesInUseException)
        RefusalBox.Show(refusal.Message);
    return 1;
}
catch (Exception fault)
{
    // Catching it lets the store finish its last write on the way out.
    log.LogCritical(fault, "The game cannot go on");
    return 2;
}
