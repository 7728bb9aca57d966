namespace Vorlik.Game.Localization;

/// <summary>Holds the two interface fonts for the whole run.</summary>
public sealed class FontKeeper : Singleton<FontKeeper>
{
    public enum Fonts
    {
        Tahoma,
        OswaldDemi,
    }

    /// <summary>For Vietnamese and Thai.</summary>
    public required Font Tahoma { get; init; }

    public required Font OswaldDemi { get; init; }
    public Fonts Current { get; set; } = Fonts.OswaldDemi;

    public Font GetCustomFont() => Current == Fonts.Tahoma ? Tahoma : OswaldDemi;
}
