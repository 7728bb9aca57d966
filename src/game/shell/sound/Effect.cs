namespace Vorlik.Game.Shell;

/// <summary>The sound effects by their place in the player's list. Each has a score of its name.</summary>
public enum Effect
{
    LevelButton = 0,
    Blast = 1,
    Turn = 4,
    Fall = 5,
    BarrierBreaks = 6,
    Coin = 7,
    Kill = 9,
    Evidence = 10,
    Soda = 11,
    Win = 12,
    Loss = 13,
    DecorationBreaks = 14,
    Exit = 15,
}
