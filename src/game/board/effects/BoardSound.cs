namespace Vorlik.Game.Board;

/// <summary>What is heard on the board, by its place in the list of sound effects.</summary>
public enum BoardSound
{
    Blast = 1,
    Turn = 4,
    Fall = 5,
    BarrierBreaks = 6,
    Coin = 7,
    Kill = 9,
    Evidence = 10,
    Soda = 11,
    DecorationBreaks = 14,
    Exit = 15,
}
