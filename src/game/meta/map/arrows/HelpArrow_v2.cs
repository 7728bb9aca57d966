namespace Vorlik.Game.Meta;

/// <summary>The marker over the current level. It names the place, and brings the map there when it is aimed.</summary>
public sealed class HelpArrow_v2 : GuideArrow
{
    const float GlideGain = 0.001f;

    // How far the plate may slide sideways over or under the arrow to find a free place, and in what steps.
    const float MaxShift = 120, ShiftStep = 20;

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

    /// <summary>Where neither side is free, the plate lies this far over the arrow...</summary>
    public float attentionAbove { get; init; } = 80;

    /// <summary>...or else this far under it. Beside the arrow, it keeps the height that the scene gave it.</summary>
    public float attentionBelow { get; init; } = 80;

    /// <summary>
    /// Whether a plate with these bounds on the canvas would hide what must stay in sight: a building, a landmark,
    /// another level.
    /// </summary>
    public Func<Box, bool> Hides { get; init; } = _ => false;

    float besideY;
    Vector2? judgedAt;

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

    protected override void OnStart()
    {
        besideY = AttentionImgRect.LocalPosition.Y;
        NamePlace();
    }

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
        if (rest != judgedAt)
        {
            float away = aim.X > AttentionImgRect.Position.X ? -attentionShift : attentionShift;
            AttentionImgRect.LocalPosition = PlateBeside(aim, rest) ?? AttentionImgRect.LocalPosition with { X = away };
        }
        judgedAt = rest;
    }

    // On the side away from the target, unless the plate would hide what must stay in sight or leave the arrow's area
    // there; then on the other side; then a little lower or higher, or further out, on either side; then over the
    // arrow, straight or shifted to either side; then in the same way under it, and a little further under it. Judged
    // where the arrow comes to rest, so that the plate does not move about on the way there.
    Vector2? PlateBeside(Vector2 aim, Vector2 rest)
    {
        float side = aim.X > AttentionImgRect.Position.X ? -attentionShift : attentionShift;
        foreach (Vector2 place in Places(side))
        {
            if (IsFree(rest + place))
                return place;
        }

        return null;
    }

    IEnumerable<Vector2> Places(float side)
    {
        float[] lifts = [0, ShiftStep, -ShiftStep, 2 * ShiftStep, -2 * ShiftStep];
        for (float reach = 0; reach <= 2 * ShiftStep; reach += ShiftStep)
        {
            foreach (float lift in lifts)
            {
                yield return new Vector2(side + MathF.Sign(side) * reach, besideY + lift);
                yield return new Vector2(-side - MathF.Sign(side) * reach, besideY + lift);
            }
        }

        foreach (float height in (float[])[-attentionAbove, attentionBelow, attentionBelow + ShiftStep])
        {
            for (float shift = 0; shift <= MaxShift; shift += ShiftStep)
            {
                yield return new Vector2(shift, height);
                yield return new Vector2(-shift, height);
            }
        }
    }

    bool IsFree(Vector2 centre)
    {
        Box plate = Box.Around(centre, AttentionImgRect.Size);
        return plate.Intersection(ArrowParentRect) == plate && !Hides(plate);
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
