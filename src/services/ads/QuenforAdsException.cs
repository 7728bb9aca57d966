/*
 * Carries nothing beyond the message it is built with.
 */
namespace Vorlik.Services.Ads;

public sealed class QuenforAdsException(string message) : Exception(message);
