namespace Vorlik.Services.Ads;

public interface IBannerView : IAd
{
    float HeightInPixels { get; }

    void Hide();

    /// <summary>Removes the view for good. It reports nothing more.</summary>
    void Destroy();
}
