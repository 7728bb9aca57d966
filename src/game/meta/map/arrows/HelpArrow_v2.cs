namespace Vorlik.Game.Meta;

/// <summary>The marker over the current level. It names the place, and brings the map there when it is aimed.</summary>
public sealed class HelpArrow_v2 : GuideArrow
{
    const float GlideGain = 0.001f;

    public enum TargetDirection { Vertical, Horizontal }

    public required MapManager Manager { get; init; }
    public required Label AttentionText { get; init; }

    /// <summary>The plate behind the name.</summary>
    public required Node AttentionImgRect { get; init; }

    public required ScrollView Scroll { get; init; }
    public Node scrollViewRect => Scroll.Node;
    public Node targetContentRect => Scroll.Content;
    public TargetDirection targetDirection { get; init; } = TargetDirection.Horizontal;

    /// <summary>How far to the side of the arrow the plate lies.</summary>
    public float attentionShift { get; init; } = 130;

    /// <summary>What the plate must not hide, such as the buildings beside the road.</summary>
    public IReadOnlyList<Node> KeepInSight { get; init; } = [];

    /// <summary>How far above its target the arrow hovers.</summary>
    public float offsetTarget_posY { get; init; } = 2;

    public float speed { get; init; } = 20;

    /// <summary>How far short of the target the glide begins, as a share of the view's whole travel.</summary>
    public float Delta { get; init; } = 200;

    /// <summary>The task group of the target.</summary>
    public int LocationIndex { get; private set; }

    public Routine? MoveScroll { get; set; }

    public void SetTarget(Node? Target, int LocationIndex)
    {
        (this.Target, this.LocationIndex) = (Target, LocationIndex);
        NamePlace();
        MoveScroll = StartRoutine(Glide());
    }

    public void RemoveTarget() => Target = null;

    public void OpenLocation() => Manager.OpenTaskStartWindow(LocationIndex);

    public void Test(float b) => Scroll.HorizontalPosition = b;

    protected override void OnStart() => NamePlace();

    // After the frame, when the map has made its move.
    protected override void OnAfterFrame()
    {
        bool isAimed = Target is { Exists: true };
        AttentionText.Enabled = isAimed;
        AttentionImgRect.Get<Image>()?.Enabled = isAimed;
        if (Target is null || !isAimed)
            return;

        Vector2 aim = OnCanvas(Target), rest = aim - new Vector2(0, offsetTarget_posY);
        Follow(rest, speed);
        float side = aim.X > AttentionImgRect.Position.X ? -attentionShift : attentionShift;

        // Judged where the arrow comes to rest, so that the side does not change on the way there.
        if (!FitsBeside(rest, side) && FitsBeside(rest, -side))
            side = -side;
        AttentionImgRect.LocalPosition = AttentionImgRect.LocalPosition with { X = side };
    }

    // On the screen, and over nothing that is to stay in sight.
    bool FitsBeside(Vector2 rest, float side)
    {
        Box plate = Box.Around(rest + AttentionImgRect.LocalPosition with { X = side }, AttentionImgRect.Size);
        return plate.Intersection(Screen.Bounds) == plate
            && !KeepInSight.Any(node => node.IsShown && node.Bounds.Overlaps(plate));
    }

    // After an old level has been played again, the group in play is not the one that the arrow stands in.
    void NamePlace() => AttentionText.WriteKey(
        UIHeader.GetHeaderStruct(Target is null ? Tasks.ListNumber : LocationIndex).Name, upperCase: true);

    IEnumerator<Wait> Glide()
    {
        if (Target is null)
            yield break;

        var view = new ScrollAim(Scroll, targetDirection == TargetDirection.Horizontal);
        float goal = view.Centring(Target);
        view.Position = goal - Delta;
        for (float share = 0; !view.HasReached(goal); share += GlideGain)
        {
            view.Approach(goal, share);
            yield return Wait.NextFrame;
        }
    }
}
