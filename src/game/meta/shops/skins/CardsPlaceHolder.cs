namespace Vorlik.Game.Meta;

/// <summary>The order of the skins' cards on the strip.</summary>
public sealed class CardsPlaceHolder : Component
{
    const int LastSkin = 9;

    /// <param name="Index">The skin that the card shows.</param>
    public sealed record Card(Node CardObject, int Index);

    public List<Card> Cards { get; } = [];

    public int GetPlaceOfIndexedCard(int Val) => Math.Max(0, PlaceOf(Val));

    public int GetPreviousCardOfIndexedCard(int Val) => PlaceOf(Val) is > 0 and var place ? SkinAt(place - 1) : 0;

    public int GetNextCardOfIndexedCard(int Val) =>
        PlaceOf(Val) is >= 0 and var place && place < Cards.Count - 1 ? SkinAt(place + 1) : LastSkin;

    int PlaceOf(int skin) => Cards.FindIndex(card => card.Index == skin);

    int SkinAt(int place) => Math.Clamp(Cards[place].Index, 0, Cards.Count - 1);
}
