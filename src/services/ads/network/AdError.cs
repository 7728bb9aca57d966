namespace Vorlik.Services.Ads;

/// <summary>Why a load failed. The second network gives no code.</summary>
public sealed record AdError(int? Code, string Message);
