namespace Vorlik.Game.Meta;

/// <summary>The bestiary's characters. The names are in the save keys, text keys and portraits.</summary>
public enum ItemType
{
    E_Hotdog,
    E_Donut,
    E_BigMaks,
    E_Antonio,
    Vorlik,
    Jeckich,
    Elen,
    Alex,
    Johnny,
    Mary,
    Antonio,
    VorlikHulk,
}
