/*
 * Keeps the upgrade count in the preferences under one key and logs each increase.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Analytics;

public sealed class UpgradeManager : IUpgradeManager
{
    const string UpgradeCountKey = "UpgradeCount";

    /// <summary>
    /// Read from the store at each call, so no cached copy can fall behind CountUp.
    /// </summary>
    static int UpgradeCount => Run.Current.Prefs.GetInt(UpgradeCountKey, 0, 0, int.MaxValue);

    public int GetUpgradesCount() => UpgradeCount;

    public void IncrementUpgradeCount()
    {
        int count = Run.Current.CountUp(UpgradeCountKey);
        Run.Current.Log.LogInformation("[IUpgradeManager] IncrementUpgradeCount To {Count}", count);
    }
}
