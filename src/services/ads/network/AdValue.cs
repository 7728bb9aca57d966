namespace Vorlik.Services.Ads;

/// <summary>What an impression earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros);
