namespace Vorlik.Game.Level;

/// <summary>Has a wall play "Push" when a piece touches it.</summary>
public sealed class WallScaling : Component, IContactHandler
{
    public const string Push = "Push";

    public Animator? WallAnimator { get; init; }

    void IContactHandler.OnContact(BoxCollider other)
    {
        if (other.Node.Get<Person>() is not null)
            WallAnimator?.Play(Push);
    }
}
