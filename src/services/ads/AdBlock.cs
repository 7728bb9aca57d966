using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>What every block that talks to a network has: its reports and its paid listeners.</summary>
abstract class AdBlock(IAnalytics analytics) : IPaidEventSource
{
    const float DefaultDenominator = 1_000_000;

    protected IAnalytics Reports => analytics;

    /// <summary>Only the regular banner calls them.</summary>
    protected PaidEventListener? _onPaidEvent { get; private set; }

    public void AddListenerOnPaidEvent(PaidEventListener action) => _onPaidEvent += action;

    public void RemoveListenerOnPaidEvent(PaidEventListener action) => _onPaidEvent -= action;

    protected static float Price(AdValue value) => value.Micros / DefaultDenominator;

    /// <summary>Passes on the impressions that earned something, on the main thread: the counters live there.</summary>
    protected static void WhenPaid(IAd ad, Action<AdValue> onPaid) => ad.Paid += value =>
    {
        if (value.Micros != 0)
            MainThreadQueue.Enqueue(() => onPaid(value));
    };

    /// <summary>Reports a show that found nothing loaded, with the latest load failure if there was one.</summary>
    protected void ReportFailure(string name, EventParameters parameters, AdError? error)
    {
        if (error?.Code is { } code)
            parameters.Add("code", code);
        if (error is not null)
            parameters.Add("message", error.Message);
        analytics.Send(name, parameters);
    }
}
