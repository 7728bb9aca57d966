namespace Vorlik.Services.Ads;

public interface IAd
{
    event Action? Loaded;
    event Action<AdError>? FailedToLoad;
    event Action<AdValue>? Paid;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
