namespace Vorlik.Game.Meta;

/// <summary>Brings the locations' locks up to date whenever its node is shown.</summary>
public sealed class OnEnableStartWindow : Component
{
    public required OpenLocations OpenLocations { get; init; }

    protected override void OnShown() => OpenLocations.CheckStatus();
}
