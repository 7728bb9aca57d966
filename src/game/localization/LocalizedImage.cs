namespace Vorlik.Game.Localization;

/// <summary>Picks between a Russian and an English picture. It goes by the device, not the player's choice.</summary>
public sealed class LocalizedImage : Component
{
    public required Image _Image { get; init; }
    public required Sprite ImageRU { get; init; }
    public required Sprite ImageENG { get; init; }

    protected override void OnStart() =>
        _Image.Sprite = Localizator.DeviceLanguage == Language.RUS ? ImageRU : ImageENG;
}
