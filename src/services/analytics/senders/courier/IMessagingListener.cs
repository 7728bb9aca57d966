namespace Vorlik.Services.Analytics;

/// <summary>Hears of Courier's push messages. An answer of true keeps Courier from handling one itself.</summary>
public interface IMessagingListener
{
    bool OnNotificationReceived(string title);

    bool OnNotificationClicked(string title);

    void OnNotificationCancelled(string title);

    void OnTokenRefresh(string token);

    void OnNonCourierNotificationReceived();
}
