namespace Vorlik.Game.Board;

/// <summary>The base of every piece on the board.</summary>
public abstract partial class Person
{
    public enum MoveDirection { Up, Down, Left, Right, Null }
}
