/*
 * Sends each event through one path, SendInner, which counts it, completes and checks its
 * parameters, passes it to every module and logs it. Initialize starts the modules, and once the
 * last of them has reported, OnInitialize is raised and the opening events go out: first open,
 * session start and retention. Counters, the first launch flag and the client id are kept in the
 * run's preferences.
 */
namespace Vorlik.Services.Analytics;

/// <summary>Counts every event, adds the common parameters and hands it to the sender of each service.</summary>
public sealed class Analytics : IAnalytics
{
    const string FirstLaunchKey = "Analytics.IsFirstLaunch";
    const string AnalyticsClientIdKey = "Analytics.ClientId";
    const string FirstOpen = "ev_first_open";
    const string ScreenName = "screen_name";

    readonly ICurrentScreen _currentScreen;
    readonly ISessionManager _sessionManager;
    /// <summary>
    /// Field initializers run before the constructor's body, so the logger exists when the settings
    /// are loaded.
    /// </summary>
    readonly AnalyticsLogger _logger = new();
    readonly IReadOnlyList<IAnalyticsModule> _modules;
    /// <summary>
    /// How many modules have reported ready.
    /// </summary>
    int _initializeCounter;

    /// <exception cref="QuenforAnalyticsException">The settings are missing.</exception>
    public Analytics(
        ICurrentScreen currentScreen, ISessionManager sessionManager, ISettingsAssets assets, AnalyticsSenders senders)
    {
        (_currentScreen, _sessionManager) = (currentScreen, sessionManager);
        _modules = senders.Build(LoadSettings(assets), _logger);
    }

    public event Action? OnInitialize;

    public bool IsFirstLaunch
    {
        // A missing key reads as 1, so a fresh installation counts as a first launch.
        get => Prefs.GetInt(FirstLaunchKey, 1) == 1;
        set => Prefs.SetFlag(FirstLaunchKey, value);
    }

    /// <summary>Stands for this installation; made when first needed.</summary>
    public string ClientId
    {
        get
        {
            if (Prefs.GetString(AnalyticsClientIdKey).Length == 0)
                Prefs.SetString(AnalyticsClientIdKey, GetUniqueClientId());
            return Prefs.GetString(AnalyticsClientIdKey);
        }
    }

    static Preferences Prefs => Run.Current.Prefs;

    public void Initialize()
    {
        foreach (IAnalyticsModule module in _modules)
        {
            // Subscribes before initializing, because a module that finishes within the call would
            // otherwise go unheard.
            module.OnInitialize += OnModuleInitialize;
            module.Initialize();
        }
    }

    /// <summary>
    /// Passes a new, empty set each time, so common parameters do not pile up between events.
    /// </summary>
    public void Send(string s, bool withoutBaseParameters = false) => SendInner(s, [], withoutBaseParameters);

    public void Send(string s, EventParameters parameters, bool withoutBaseParameters = false) =>
        SendInner(s, parameters, withoutBaseParameters);

    public bool ShouldSendSessionStart() => _sessionManager.ShouldSendSessionStart();

    // From the run's own random source, so that a run repeats itself.
    static string GetUniqueClientId() => Run.Current.Random.GetHexString(32, lowercase: true);

    static void IncreaseEventCounter(string s) => Run.Current.CountUp(s);

    AnalyticsSettings LoadSettings(ISettingsAssets assets) =>
        _logger.Adopt(assets.Load<AnalyticsSettings>(AnalyticsSettings.AssetName));

    void SendInner(string s, EventParameters parameters, bool withoutBaseParameters)
    {
        // Counting comes first so that the count parameter, read under the event's own name,
        // includes this event: the first one sends 1.
        IncreaseEventCounter(s);
        if (!withoutBaseParameters)
            CommonParameters(s, parameters);
        // Checked after the common parameters are added, so a missing screen name is found too,
        // and before any module receives the event.
        CheckNullValues(s, parameters);

        foreach (IAnalyticsModule module in _modules)
            module.Send(s, parameters);
        // Sets the retention time a day ahead: a first open at 10:00 UTC gives 10:00 UTC on the
        // next day.
        if (s == FirstOpen)
            TimerForSend.SetTime(Run.Current.Clock.GetUtcNow().UtcDateTime.AddHours(24));
        _logger.Log(s, parameters);
    }

    void OnModuleInitialize()
    {
        // With three modules, the first two calls return here and the third goes on.
        if (++_initializeCounter != _modules.Count)
            return;
        // Unsubscribes so that a module reporting again cannot raise the count further.
        foreach (IAnalyticsModule module in _modules)
            module.OnInitialize -= OnModuleInitialize;
        // Listeners run before the opening events, and on a first launch they still read
        // IsFirstLaunch as true.
        OnInitialize?.Invoke();

        if (IsFirstLaunch)
            SendFirstOpen();
        // Cleared only after the first open was sent, so an exception on the way leaves the flag
        // set for the next run.
        IsFirstLaunch = false;
        if (ShouldSendSessionStart())
            SendSessionStart();
        SendRetentionEvent();
    }

    void SendFirstOpen() => Send(FirstOpen);

    void SendSessionStart() => Send("ev_session_start");

    /// <summary>
    /// Passes the sending as an action, leaving TimerForSend to decide on it from the time set at
    /// first open.
    /// </summary>
    void SendRetentionEvent() => TimerForSend.CheckoutTime(() => Send("ev_retention"));

    /// <summary>
    /// Writes into the set it is given, which the modules and the log then receive.
    /// </summary>
    void CommonParameters(string eventName, EventParameters parameters)
    {
        parameters.Add("client_id", ClientId);
        parameters.Add("count", Prefs.GetInt(eventName));
        parameters.Add("session_number", _sessionManager.GetSessionNumber());
        parameters.Add(ScreenName, _currentScreen.GetCurrentScreen());
    }

    void CheckNullValues(string s, EventParameters parameters)
    {
        List<string> absent = [.. parameters.Where(entry => entry.Value is null).Select(entry => entry.Key)];
        if (absent.Count == 0)
            return;
        // The message names the event, leaves a blank line and lists each null key on a line of
        // its own.
        List<string> lines =
            [$"Analytics can't send null parameters - you must specify next parameters of {s}", "", .. absent];
        if (absent.Contains(ScreenName))
            lines.AddRange("", "Maybe, you should specify screen_name value in your ScreenManager script");
        _logger.ThrowException<ArgumentException>(string.Concat(lines.Select(line => line + "\n")));
    }
}
