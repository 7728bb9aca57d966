namespace Vorlik.Services.Ads;

/// <summary>True lets an interstitial show.</summary>
public delegate bool InterstitialLaunchCondition();
