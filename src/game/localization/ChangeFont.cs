namespace Vorlik.Game.Localization;

/// <summary>Gives the label on its node the active language's font, for a text that comes from no key.</summary>
public sealed class ChangeFont : Component
{
    public void UpdateFont() => Localizator.ChangeFont(Node.Get<Label>());

    protected override void OnStart() => UpdateFont();
}
