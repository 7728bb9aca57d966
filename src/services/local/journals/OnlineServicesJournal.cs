/*
 * Completes at once, after writing the environment's name to the online-services journal.
 */
namespace Vorlik.Services.Local;

sealed class OnlineServicesJournal : IOnlineServices
{
    public Task InitializeAsync(string environment)
    {
        new Journal("online-services").Append(new { environment });
        return Task.CompletedTask;
    }
}
