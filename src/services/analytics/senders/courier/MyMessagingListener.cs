/*
 * Turns each Courier callback into one line of the run's log by way of Note. CourierAnalytics
 * attaches it once the client is built.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Analytics;

/// <summary>Only notes each message in the log.</summary>
sealed class MyMessagingListener : IMessagingListener
{
    public bool OnNotificationReceived(string title)
    {
        Note($"Notification Received: {title}");
        // Logging does not deal with the message, so Courier is left to handle it.
        return false;
    }

    public bool OnNotificationClicked(string title)
    {
        Note($"Notification Clicked: {title}");
        return false;
    }

    public void OnNotificationCancelled(string title) => Note($"Notification Cancelled: {title}");

    // The token is a secret.
    public void OnTokenRefresh(string token) => Note("Token Refresh: ");

    public void OnNonCourierNotificationReceived() => Note("Non-Courier Notification.");

    /// <summary>
    /// The text is an argument, not part of the template, so braces in a title are not read as
    /// placeholders.
    /// </summary>
    static void Note(string news) => Run.Current.Log.LogInformation("Courier Messaging {News}", news);
}
