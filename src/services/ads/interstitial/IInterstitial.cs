/*
 * Adds nothing to its base; real and dummy interstitials implement it.
 */
namespace Vorlik.Services.Ads;

public interface IInterstitial : IInterstitialBase;
