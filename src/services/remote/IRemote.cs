using Vorlik.Services.Ads;

namespace Vorlik.Services.Remote;

/// <summary>The values that the publisher can change without a new build.</summary>
public interface IRemote : IService
{
    /// <summary>Raised once, on the main thread, when the fetch has ended, well or badly.</summary>
    event Action? OnFetch;

    /// <summary>Starts the fetch. The values are active only at <see cref="OnFetch"/>.</summary>
    Task Initialize();

    PlacementType GetPlacementType();

    /// <summary>"base" stands for the built-in policy.</summary>
    string GetPrivacyText();

    bool ShouldEnableFeatureTest();

    bool ShouldEnableFeatureTest2();
}
