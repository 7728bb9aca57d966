namespace Vorlik.Services.Ads;

/// <summary>Hears of an impression that has earned something.</summary>
public delegate void PaidEventListener(AdValue value, string placementId, string unitKind);
