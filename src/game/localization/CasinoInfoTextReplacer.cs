namespace Vorlik.Game.Localization;

/// <summary>Says which level must be won for the casino to open.</summary>
public sealed class CasinoInfoTextReplacer : Component
{
    public const string Key = "Casino.OpenAfter";

    public Label? LevelInfo { get; init; }
    public required CasinoOpen Casino { get; init; }

    protected override void OnShown() =>
        LevelInfo?.Write(Localizator.GetTextValue(Key).Replace("XX", Casino.OpenLevel - 1));
}
