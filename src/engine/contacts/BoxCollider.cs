namespace Vorlik.Engine;

/// <summary>A box in the world that rays and points hit and that reports what it touches. It stops nothing.</summary>
public sealed class BoxCollider : Component
{
    int seenVersion = -1;

    public Vector2 Size { get; set { field = value; seenVersion = -1; } }
    public Vector2 Offset { get; set { field = value; seenVersion = -1; } }

    /// <summary>Two colliders touch only if at least one is a body; scenery never touches scenery.</summary>
    public bool IsBody { get; init; }

    public Box Bounds => Box.Around(Offset, Size).Transformed(Node.WorldMatrix);

    /// <summary>Rank in the order of creation, which settles every tie.</summary>
    internal int Serial { get; private set; }

    /// <summary>Where the box was at the previous contact step and where it is at this one.</summary>
    internal Box From { get; private set; }

    internal Box To { get; private set; }
    internal bool HasMoved { get; private set; }
    internal bool IsListenedTo { get; private set; }

    bool HasJumped { get; set; }

    /// <summary>Declares this tick's change of place a jump: nothing that lies on the way is touched.</summary>
    public void Jump() => HasJumped = true;

    protected internal override void OnCreate() => Serial = Run.Physics.NextSerial();

    protected internal override void OnShown()
    {
        seenVersion = -1;
        Jump();
        Run.Physics.Add(this);
    }

    protected internal override void OnHidden() => Run.Physics.Remove(this);

    internal void Track()
    {
        From = To;
        HasMoved = seenVersion != Node.TransformVersion;
        if (HasMoved)
        {
            seenVersion = Node.TransformVersion;
            To = Bounds;
            IsListenedTo = Node.Get<IContactHandler>() is not null;
            if (HasJumped)
                From = To;
        }

        HasJumped = false;
    }
}
