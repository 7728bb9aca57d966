namespace Vorlik.Services.Ads;

/// <summary>A load failure in a form that belongs to no network, for blocks whose network has none of its own.</summary>
public sealed record CustomError(string Code, string Message);
