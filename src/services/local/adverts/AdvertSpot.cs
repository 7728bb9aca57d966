using System.Globalization;

namespace Vorlik.Services.Local;

/// <summary>A full-screen advert on screen. A video ends by itself; an interstitial waits to be closed.</summary>
/// <param name="seconds">The length of a video; none for an interstitial.</param>
/// <param name="ended">Told, once, whether a video was watched to its end.</param>
public sealed class AdvertSpot(float? seconds, Action<bool> ended) : Component
{
    int ticks;

    public bool IsVideo => seconds is not null;
    public Label? Countdown { get; set; }

    /// <summary>Its fill runs down with the video.</summary>
    public Image? Dial { get; set; }

    public void Close() => End(watched: false);

    protected override void OnStart() => Count();

    // Real time: the window that offered the video may have stopped the game clock.
    protected override void OnFrame()
    {
        ticks++;
        Count();
    }

    void Count()
    {
        if (seconds is not { } length)
            return;
        float left = length - (float)ticks / TickClock.TicksPerSecond;
        Countdown?.Text = MathF.Ceiling(left).ToString(CultureInfo.InvariantCulture);
        Dial?.FillAmount = left / length;
        if (left <= 0)
            End(watched: true);
    }

    void End(bool watched)
    {
        if (!Node.Active)
            return;
        Node.Hide();
        Node.Destroy();
        ended(watched);
    }
}
