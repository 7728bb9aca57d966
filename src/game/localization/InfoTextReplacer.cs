namespace Vorlik.Game.Localization;

/// <summary>Says after which level the partner shop opens.</summary>
public sealed class InfoTextReplacer : Component
{
    public const string Key = "PartnerShop.OpenAfter";

    public Label? LevelInfo { get; init; }

    protected override void OnShown() =>
        LevelInfo?.Write(Localizator.GetTextValue(Key).Replace("XX", GameSystem.PartnerShopOpenLevel));
}
