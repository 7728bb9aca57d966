/*
 * Carries the switches and log level that CourierAnalytics passes to Build.
 */
namespace Vorlik.Services.Analytics;

public sealed record CourierOptions(bool CrashReporting, bool Logging, string LogLevel, bool Messaging);
