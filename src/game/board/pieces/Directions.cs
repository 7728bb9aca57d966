using static Vorlik.Game.Board.Person;

namespace Vorlik.Game.Board;

public static class Directions
{
    public static IReadOnlyList<MoveDirection> All { get; } =
        [MoveDirection.Up, MoveDirection.Down, MoveDirection.Left, MoveDirection.Right];

    extension(MoveDirection direction)
    {
        /// <summary>One cell this way, with y growing upward.</summary>
        public Vector2 Step => direction switch
        {
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };

        public MoveDirection Opposite => Of(-direction.Step);
    }

    /// <summary>The direction of an offset along one axis; <c>Null</c> for a diagonal one or none.</summary>
    public static MoveDirection Of(Vector2 offset) => offset switch
    {
        { X: 0, Y: > 0 } => MoveDirection.Up,
        { X: 0, Y: < 0 } => MoveDirection.Down,
        { X: < 0, Y: 0 } => MoveDirection.Left,
        { X: > 0, Y: 0 } => MoveDirection.Right,
        _ => MoveDirection.Null,
    };
}
