namespace Vorlik.Services.Analytics;

/// <summary>A stored count of upgrades, for events that want to report it.</summary>
public interface IUpgradeManager : IService
{
    int GetUpgradesCount();

    void IncrementUpgradeCount();
}
