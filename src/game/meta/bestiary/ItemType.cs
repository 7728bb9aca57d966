namespace Vorlik.Game.Meta;

/// <summary>The bestiary's characters. The names are in the save keys, the text keys and the portraits' names.</summary>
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
