namespace Vorlik.Game.Meta;

/// <summary>Scrolls a location's column: a panel at a time by its buttons and the wheel, or by a drag.</summary>
public sealed class ContentMover : Component, IDragHandler
{
    const int GlideSteps = 20;

    public required Node Content { get; init; }

    /// <summary>A panel, for its height.</summary>
    public required Node TaskPanel { get; init; }

    public float MinY { get; private set; }
    public float MaxY { get; private set; }
    public bool isMoving { get; private set; }

    /// <summary>For each panel, the <see cref="Scrolled"/> that brings it to the top.</summary>
    public List<float> PanelsPoints { get; private set; } = [];

    /// <summary>How much of the column lies above its window.</summary>
    public float Scrolled
    {
        get => -Content.LocalPosition.Y;
        private set => Content.LocalPosition = Content.LocalPosition with { Y = -value };
    }

    public void LinkPanels() => PanelsPoints = [.. Content.Children.Select((_, place) => TaskPanel.Height * place)];

    public void SetContentPosition(int Index) => Scrolled = PanelsPoints.ElementAtOrDefault(Index);

    public void SetZeroContent() => SetContentPosition(0);

    public void Up() => GlideBy(-TaskPanel.Height);

    public void Down() => GlideBy(TaskPanel.Height);

    void IDragHandler.OnDrag(PointerEvent pointer) => Scrolled = Math.Clamp(Scrolled - pointer.Delta.Y, MinY, MaxY);

    void IDragHandler.OnWheel(float notches) => GlideBy(-notches * TaskPanel.Height);

    protected override void OnCreate() => (MinY, MaxY) = (0, TaskPanel.Height * Content.Children.Count);

    protected override void OnHidden() => isMoving = false;

    void GlideBy(float distance)
    {
        float target = Math.Clamp(Scrolled + distance, MinY, MaxY);
        if (!isMoving && target != Scrolled)
            StartRoutine(Glide(Scrolled, target));
    }

    IEnumerator<Wait> Glide(float from, float to)
    {
        isMoving = true;
        for (int step = 1; step <= GlideSteps; step++)
        {
            yield return Wait.NextFrame;
            Scrolled = float.Lerp(from, to, (float)step / GlideSteps);
        }

        isMoving = false;
    }
}
