namespace Vorlik.Game.Localization;

/// <summary>Hides its node as soon as it is shown: for labels that are only there to warm a font up.</summary>
public sealed class FontCacheDisabler : Component
{
    protected override void OnShown() => Node.Hide();
}
