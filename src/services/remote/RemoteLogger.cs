/*
 * Logs under the name Remote, with a "key : value" line for each event parameter, and makes the
 * base logger's setup error a QuenforRemoteException.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Remote;

public sealed class RemoteLogger() : ServiceLogger<RemoteSettings>("Remote"), IRemoteLogger
{
    public void Log(string s, EventParameters parameters) => LogWithoutFormat(
        $"Send: {s} params {string.Concat(parameters.AsTexts().Select(entry => $"{entry.Key} : {entry.Value}\n"))}");

    protected override Exception NotSetup(string message) => new QuenforRemoteException(message);
}
