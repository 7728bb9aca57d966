using Vorlik.Services.Ads;

namespace Vorlik.Services.Remote;

/// <summary>Can be bound in place of <see cref="Remote"/> for a build that fetches nothing.</summary>
public sealed class RemoteDummy : IRemote
{
    public event Action? OnFetch;

    public Task Initialize()
    {
        OnFetch?.Invoke();
        return Task.CompletedTask;
    }

    public PlacementType GetPlacementType() => PlacementType.@default;

    public string GetPrivacyText() => "";

    public bool ShouldEnableFeatureTest() => true;

    public bool ShouldEnableFeatureTest2() => true;
}
