namespace Vorlik.Game.Shell;

/// <summary>Fills the label on its node from a key of the consent texts.</summary>
public sealed class PrivacyLocalizedText : Component
{
    /// <summary>Empty leaves the label alone.</summary>
    public string key { get; init; } = "";

    public bool UpperCase { get; init; }

    public void UpdateText()
    {
        if (key.Length > 0 && Node.Get<Label>() is { } label)
            PrivacyLocalizator.Write(label, key, UpperCase);
    }

    protected override void OnStart() => UpdateText();
}
