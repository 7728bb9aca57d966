namespace Vorlik.Game.Board;

/// <summary>What stands on a cell when a level begins. Plain numbers, since they also index the templates.</summary>
public static class CellCode
{
    public const int Floor = 0;
    public const int Hero = 1;
    public const int Partner = 2;
    public const int Enemy = 3;
    public const int StrongEnemy = 4;
    public const int Wall = 5;
    public const int Barrier = 6;
    public const int Hole = 7;
    public const int Exit = 8;
    public const int Block = 9;
    public const int Coin = 10;
    public const int QuestObject = 11;
    public const int Informant = 12;
    public const int Frame = 13;

    /// <summary>The number of codes.</summary>
    public const int Count = 14;
}
