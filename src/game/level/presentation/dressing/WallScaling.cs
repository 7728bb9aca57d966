namespace Vorlik.Game.Level;

/// <summary>Has a wall play "Push" when a piece runs into it.</summary>
public sealed class WallScaling : Component, IContactHandler
{
    public const string Push = "Push";

    public Animator? WallAnimator { get; init; }

    /// <summary>
    /// The line along which this side of the wall is met. A piece that crosses it the other way is sliding past the
    /// wall, and every wall along a corridor would twitch.
    /// </summary>
    public Vector2 Facing { get; init; }

    void IContactHandler.OnContact(BoxCollider other)
    {
        if (other.Node.Get<Person>() is { } piece && Vector2.Dot(piece.LastMoveDirection.Step, Facing) != 0)
            WallAnimator?.Play(Push);
    }
}
