using System.Net.Http.Headers;
using System.Text;
using Microsoft.Extensions.Logging;
using Vorlik.Services;

namespace Vorlik.Game.Shell;

/// <summary>The link to the push service. With no address in the build's settings it sends nothing.</summary>
public sealed class ManagerNotify : Singleton<ManagerNotify>
{
    public const string EnergyFullKey = "PushNotify.Energy";

    const string PushKeyNew = "PushIDNew";

    BuildSettings build = null!;
    string PushIDNew = "";

    public static ManagerNotify? instance => Instance;

    /// <summary>The reminder that is due next. It is not sent: a desktop has nothing that could receive it.</summary>
    public PushReminder? Reminder { get; private set; }

    string key => build.PushAppId;
    string keyClear => build.PushRestKey;

    /// <summary>The answer does not matter: a notification that outlives its cancelling is only a reminder.</summary>
    public static void CancelNotify(string notificationId)
    {
        if (instance?.CancelRequest(notificationId) is { } request)
            Run.Current.Http.Send(request);
    }

    /// <summary>Withdraws the pending reminder, whose time is no longer right, and draws up the next.</summary>
    public static void BuildPostNotification(double seconds, string LocalizatorTag)
    {
        CancelNotify(instance?.PushIDNew ?? "");
        instance?.Reminder = seconds > 0 ? PushReminder.In(seconds, LocalizatorTag) : null;
    }

    public void Construct(BuildSettings build) => this.build = build;

    public void OnClick_PushTest(float sec) => BuildPostNotification(sec, EnergyFullKey);

    protected override void OnCreate()
    {
        base.OnCreate();
        PushIDNew = Prefs.GetString(PushKeyNew);
        if (Instance == this && build.PushAddress.Length > 0 && BuildSettings.KeyAddress(build.PushAddress) is null)
        {
            Log.LogWarning("The push service is not called: its key goes only to an https address or to this " +
                "machine, not to {Address}.", Refused(build.PushAddress));
        }
    }

    // The scheme and host alone, since an address may carry a password. A setting that reads as no address with a
    // host, such as a bare word or a mail address, could be anything, the key itself included: it is not repeated.
    static string Refused(string setting) =>
        Uri.TryCreate(setting.Trim(), UriKind.Absolute, out Uri? address) && address.Host.Length > 0
        && setting.Trim().AsSpan(address.Scheme.Length).StartsWith("://", StringComparison.Ordinal)
            ? $"{address.Scheme}://{address.Host}"
            : "a setting that is no web address";

    HttpRequestMessage? CancelRequest(string id)
    {
        // Escaping leaves dots alone, and these two would climb out of the path.
        if (BuildSettings.KeyAddress(build.PushAddress) is not { } service || id is "." or "..")
            return null;
        string address = $"{service.AbsoluteUri.TrimEnd('/')}/api/v1/notifications/{Uri.EscapeDataString(id)}" +
            $"?app_id={Uri.EscapeDataString(key)}";
        return new HttpRequestMessage(HttpMethod.Delete, address)
        {
            Content = new StringContent("", Encoding.UTF8, "application/json"),
            Headers = { Authorization = new AuthenticationHeaderValue("Basic", keyClear) },
        };
    }
}
