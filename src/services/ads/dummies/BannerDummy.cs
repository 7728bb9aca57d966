/*
 * Acts as a banner that is loaded from the start and has no height. Show listeners are not kept,
 * so they hear nothing.
 */
namespace Vorlik.Services.Ads;

sealed class BannerDummy : AdDummy, IBanner
{
    public event Action? OnBannerLoad;

    public void RequestBanner()
    {
        Warn();
        // Raised inside the request, so a listener must subscribe before asking.
        OnBannerLoad?.Invoke();
    }

    public void ShowBanner() => Warn();

    public void HideBanner() => Warn();

    public float GetBannerHeight() => 0;

    public bool IsLoaded() => true;

    public void AddBannerShowListener(Action<bool> onShow) => Warn();

    public void RemoveBannerShowListener(Action<bool> onShow) => Warn();

    public void SetEnabled(bool value) => Warn();
}
