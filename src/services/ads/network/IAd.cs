namespace Vorlik.Services.Ads;

public interface IAd
{
    event Action? Loaded;
    event Action<AdError>? FailedToLoad;
    event Action<AdValue>? Paid;

    bool IsLoaded { get; }

    /// <summary>Drops whatever was loaded: nothing is, until this load ends.</summary>
    void Load(AdRequest request);

    void Show();
}
