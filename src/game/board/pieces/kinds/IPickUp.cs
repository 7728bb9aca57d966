namespace Vorlik.Game.Board;

/// <summary>Something that lies on the board for the hero to take.</summary>
interface IPickUp
{
    /// <summary>The wrong piece has slid over it.</summary>
    void Waste();
}
