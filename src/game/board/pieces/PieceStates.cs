namespace Vorlik.Game.Board;

/// <summary>The states and parameters that the animator of a piece has to know.</summary>
public static class PieceStates
{
    public const string Flourish = "PersonAnimationIdle";
    public const string Win = "PersonAnimationWin";
    public const string Die = "PersonDieAnimation";
    public const string Fall = "CharacterHoleDieAnimation";

    public const string ToDefault = "ToDefault";
    public const string ToDie = "ToDie";
    public const string DieToDefault = "DieToDefault";

    /// <summary>How strongly the body gives way to a move.</summary>
    public const string Intensive = "Intensive";

    static readonly IReadOnlyList<string> MoveFlags = [.. Directions.All.Select(direction => $"DefaultTo{direction}")];

    /// <summary>The flag that is up during a move in a direction.</summary>
    public static string Moving(Person.MoveDirection direction) => MoveFlags[(int)direction];

    /// <summary>The camera's state for the end of the hero's slide.</summary>
    public static string CameraShift(Person.MoveDirection direction) => $"Camera{direction}ShiftAnimation";
}
