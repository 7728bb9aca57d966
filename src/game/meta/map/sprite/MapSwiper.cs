namespace Vorlik.Game.Meta;

/// <summary>Moves the sprite map with the finger, and lets it glide on a little afterwards.</summary>
public sealed class MapSwiper : Component, IPressHandler, IDragHandler
{
    const float UnitsPerNotch = 12;

    Vector2 point1, mapPosition;
    float result;
    bool isHeld;
    Routine? glide;

    public required Node Map { get; init; }

    /// <summary>Covers the map, which gives the limits.</summary>
    public required BoxCollider Collider { get; init; }

    public bool isElastic { get; init; } = true;

    /// <summary>The length of the glide, as a share of the drag.</summary>
    public float Elastic { get; init; } = 0.1f;

    public float ElasticSpeed { get; init; } = 0.15f;
    public required Curve Curve { get; init; }

    /// <summary>The map's y while its foot is shown, which is the highest that it gets.</summary>
    public float MinY { get; private set; } = 1.14f;

    /// <summary>The map's y while its top is shown, which is the lowest that it gets.</summary>
    public float MaxY { get; private set; } = -49.3f;

    bool IsCovered => Run.Scenes.Find<Window>() is not null;

    Vector2 Pointer => Run.Camera?.ScreenToWorld(Run.Input.PointerPosition) ?? Vector2.Zero;

    public Vector2 GetLimits() => new(MinY, MaxY);

    public IEnumerator<Wait> ElasticMove(Vector2 Move)
    {
        Vector2 target = Shifted(Move, result * Elastic);
        for (float time = ElasticSpeed; Map.Position != target; time += ElasticSpeed)
        {
            yield return Wait.NextFrame;
            float progress = Math.Clamp(Curve.Evaluate(time), 0, 1);
            Map.Position = Vector2.Lerp(Move, target, progress);
            if (progress == 1)
                yield break;
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Grab();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => LetGo();

    // A drag that began on a button or a building arrives here without a press.
    void IDragHandler.OnDragBegin(PointerEvent pointer) => Grab();

    void IDragHandler.OnDrag(PointerEvent pointer) => FollowPointer();

    void IDragHandler.OnDragEnd(PointerEvent pointer) => LetGo();

    void IDragHandler.OnWheel(float notches)
    {
        glide?.Stop();
        Map.Position = Shifted(Map.Position, -notches * UnitsPerNotch);
    }

    protected override void OnCreate() => (MinY, MaxY) = (Collider.Bounds.Min.Y, -Collider.Bounds.Max.Y);

    protected override void OnFrame() => FollowPointer();

    void Grab()
    {
        if (isHeld || IsCovered)
            return;

        glide?.Stop();
        (isHeld, mapPosition, point1, result) = (true, Map.Position, Pointer, 0);
    }

    void FollowPointer()
    {
        if (!isHeld)
            return;

        Vector2 point2 = Pointer;
        result = point2.Y - point1.Y;
        Map.Position = Shifted(mapPosition, result);
    }

    void LetGo()
    {
        if (isHeld && isElastic)
            glide = StartRoutine(ElasticMove(Map.Position));
        isHeld = false;
    }

    Vector2 Shifted(Vector2 position, float rise) => position with { Y = Math.Clamp(position.Y + rise, MaxY, MinY) };
}
