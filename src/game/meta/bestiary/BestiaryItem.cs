namespace Vorlik.Game.Meta;

/// <summary>One character's card.</summary>
public sealed class BestiaryItem : Component
{
    public required BestiaryType _BestiaryType { get; init; }
    public required ItemType _ItemType { get; init; }
    public required Image Photo { get; init; }
    public required Sprite PhotoForDescription { get; init; }
    public required Button Btn { get; init; }
    public required Label Name { get; init; }

    /// <summary>The mark of a card that has not been read.</summary>
    public required Node Attention { get; init; }

    /// <summary>Stands in for the photo until the character has been met.</summary>
    public required Node Blank { get; init; }

    public void OnClick_OpenDescription() => BestiaryManager.instance?.OpenDescription(_BestiaryType, _ItemType);
}
