/*
 * Show, Hide and the Loaded event each end in Refresh, which works out from the two flags whether
 * the banner's node is visible.
 */
using Vorlik.Services.Ads;

namespace Vorlik.Services.Local;

/// <summary>Seen while it is both loaded and asked for, in whichever order the two happen.</summary>
sealed class HouseBanner : HouseAd, IBannerView
{
    static readonly Vector2 Size = new(320, 50);

    Node? view;
    bool isWanted;

    public HouseBanner(HouseAdNetwork network, string unitId) : base(network, unitId) =>
        Loaded += () => MainThreadQueue.Enqueue(Refresh);

    public float HeightInPixels => Size.Y;

    public override void Show()
    {
        isWanted = true;
        Refresh();
    }

    public void Hide()
    {
        isWanted = false;
        Refresh();
    }

    public void Destroy()
    {
        CancelLoading();
        // A Refresh still in the queue then finds nothing loaded and adds no banner.
        IsLoaded = false;
        view?.Destroy();
    }

    void Refresh()
    {
        bool isSeen = isWanted && IsLoaded;
        // The node is kept while hidden, so showing it again counts no second impression.
        if (isSeen && view is null)
        {
            view = Stage.AddBanner(Size);
            CountImpression();
        }
        view?.Active = isSeen;
    }
}
