namespace Vorlik.Game.Meta;

/// <summary>The bestiary's pages. The names are in the save keys.</summary>
public enum BestiaryType
{
    Enemies,
    Partners,
}
