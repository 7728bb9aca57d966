/*
 * Carries the extra parameters of a load; Plain has none.
 */
namespace Vorlik.Services.Ads;

public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public static AdRequest Plain => new(new Dictionary<string, string>());
}
