/*
 * Gives the shared logger its "Ads" tag and exception type.
 */
namespace Vorlik.Services.Ads;

public sealed class AdsLogger() : ServiceLogger<QuenforAdsSettings>("Ads"), IAdsLogger
{
    protected override Exception NotSetup(string message) => new QuenforAdsException(message);
}
