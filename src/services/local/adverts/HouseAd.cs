/*
 * Shares loading and payment among the house formats, which supply Show. Load queues FinishLoading
 * on the stage, which later raises Loaded or FailedToLoad from its delivery thread; Paid travels
 * the same way.
 */
using Vorlik.Services.Ads;

namespace Vorlik.Services.Local;

/// <summary>How a house advert of any format loads and earns. A load ends with the frame in which it began.</summary>
abstract class HouseAd(HouseAdNetwork network, string unitId) : IAd
{
    /// <summary>
    /// Lets one queued FinishLoading act. After two quick loads the first callback finishes with
    /// the latest request and the second returns at once; CancelLoading makes both do nothing.
    /// </summary>
    bool isLoading;
    AdRequest? asked, loaded;

    public event Action? Loaded;
    public event Action<AdError>? FailedToLoad;
    public event Action<AdValue>? Paid;

    public bool IsLoaded { get; protected set; }

    protected AdvertStage Stage => network.Stage;

    public void Load(AdRequest request)
    {
        network.Requests[unitId] = asked = request;
        IsLoaded = false;
        isLoading = true;
        Stage.Deliver(FinishLoading);
    }

    public abstract void Show();

    protected void CancelLoading() => isLoading = false;

    /// <summary>
    /// Needs a finished load, since loaded is null before it. A newer Load changes only asked, so
    /// the impression is still credited to the request that was loaded.
    /// </summary>
    protected void CountImpression()
    {
        network.Shown[unitId] = loaded!;
        Stage.Deliver(() => Paid?.Invoke(new(network.Settings.ImpressionMicros)));
    }

    void FinishLoading()
    {
        if (!isLoading)
            return;
        isLoading = false;
        IsLoaded = !network.Settings.FailLoads;
        if (IsLoaded)
        {
            loaded = asked;
            Loaded?.Invoke();
        }
        else
            FailedToLoad?.Invoke(new AdError(network.Settings.FailureCode, "No advert to show."));
    }
}
