/*
 * Carries the message that AnalyticsLogger's NotSetup is given, and nothing more.
 */
namespace Vorlik.Services.Analytics;

public sealed class QuenforAnalyticsException(string message) : Exception(message);
