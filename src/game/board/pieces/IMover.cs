namespace Vorlik.Game.Board;

/// <summary>A piece that a swipe sets sliding.</summary>
interface IMover
{
    /// <summary>Records the piece for the turn and starts its slide, if it can make one.</summary>
    void TakeTurn(Person.MoveDirection direction);
}
