namespace Vorlik.Services.Ads;

/// <summary>A load failure in a form that belongs to no particular network.</summary>
public sealed record CustomError(string Code, string Message);
