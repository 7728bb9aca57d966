namespace Vorlik.Game.Localization;

/// <summary>The value is what the store keeps, and the place in the language list.</summary>
public enum Language
{
    ENG,
    RUS,
    DE,
    ES,
    PT,
    FR,
    JPN,
    CHN,
    KOR,
    IND,
    VIE,
    THI,
}
