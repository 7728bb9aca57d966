namespace Vorlik.Services.Ads;

public interface IBanner : IPaidEventSource
{
    event Action? OnBannerLoad;

    void RequestBanner();

    void ShowBanner();

    void HideBanner();

    /// <summary>In pixels.</summary>
    float GetBannerHeight();

    bool IsLoaded();

    /// <param name="onShow">Told true when the banner is shown and false when it is hidden.</param>
    void AddBannerShowListener(Action<bool> onShow);

    void RemoveBannerShowListener(Action<bool> onShow);

    void SetEnabled(bool value);
}
