namespace Vorlik.Services.Ads;

/// <summary>Gives the frequency cap, which is no component, a step after every frame.</summary>
sealed class InterstitialLimitationsHandler(Action afterFrame) : Singleton<InterstitialLimitationsHandler>
{
    protected override void OnAfterFrame() => afterFrame();
}
