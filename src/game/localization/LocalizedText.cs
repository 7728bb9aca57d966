namespace Vorlik.Game.Localization;

/// <summary>Fills the label on its node from a key.</summary>
public sealed class LocalizedText : Component, IFollowsLanguage
{
    /// <summary>Empty leaves the label alone.</summary>
    public string key { get; set; } = "";

    public bool UpperCase { get; init; }

    public void UpdateText()
    {
        if (key.Length > 0)
            Node.Get<Label>()?.WriteKey(key, UpperCase);
    }

    protected override void OnStart() => UpdateText();
}
