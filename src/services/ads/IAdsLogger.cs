/*
 * Ties the generic service logger to the advert settings, adding no members.
 */
namespace Vorlik.Services.Ads;

public interface IAdsLogger : IServiceLogger<QuenforAdsSettings>;
