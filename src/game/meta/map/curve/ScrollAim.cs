namespace Vorlik.Game.Meta;

/// <summary>Treats a view that scrolls along one axis alike, whichever axis that is.</summary>
readonly struct ScrollAim(ScrollView view, bool horizontal)
{
    /// <summary>A glide ends once it is this near its goal.</summary>
    const float Near = 0.01f;

    public float Position
    {
        get => horizontal ? view.HorizontalPosition : view.VerticalPosition;
        set
        {
            if (horizontal)
                view.HorizontalPosition = value;
            else
                view.VerticalPosition = value;
        }
    }

    /// <summary>The position that brings a node of the content as near to the middle as it can get.</summary>
    public float Centring(Node target)
    {
        Vector2 shift = view.Content.ToLocal(target.Position) - view.Content.Rectangle.Min - view.Node.Size / 2;
        if ((horizontal ? view.Range.X : view.Range.Y) == 0)
            return Position;

        return Math.Clamp(horizontal ? shift.X / view.Range.X : 1 - shift.Y / view.Range.Y, 0, 1);
    }

    public bool HasReached(float goal) => MathF.Abs(Position - goal) <= Near;

    public void Approach(float goal, float share) => Position = float.Lerp(Position, goal, Math.Min(share, 1));
}
