namespace Vorlik.Game.Level;

// The strip of arrows.
public sealed partial class Hint
{
    const float ArrowGap = 5;
    const float PanelRoomPerArrow = 20;
    const float WidestPanel = 0.75f;
    const float ScrollStep = 0.001f;

    float x, originalBestiaryY, _Time;
    int wholeArrowsShown;

    public List<Image> Arrows { get; } = [];

    /// <summary>Makes one arrow, <see cref="ArrowWidth"/> wide and hung on its parent's left edge.</summary>
    public required Func<Node> ArrowPrefab { get; init; }

    public required float ArrowWidth { get; init; }

    /// <summary>What the panel holds besides the window onto the arrows: its ends and the plus.</summary>
    public float PanelFrame { get; init; }

    /// <summary>In the order of <see cref="Person.MoveDirection"/>.</summary>
    public required IReadOnlyList<Sprite> PassesSprites { get; init; }

    public required Node HintWindow { get; init; }
    public required Node HintPanel { get; init; }
    public required Node HintParent { get; init; }
    public required ScrollView Scroll { get; init; }
    public required Node MainCanvas { get; init; }

    /// <summary>Makes way downward while the panel is open.</summary>
    public Node? BestiaryButton { get; set; }

    public float OffsetY { get; init; }

    int InstantiateCount => Arrows.Count;

    float Pitch => ArrowWidth + ArrowGap;

    public void OnOffPanel() => ShowPanel(!HintWindow.Active);

    public void OpenHint() => ShowPanel(true);

    public void CloseHint() => ShowPanel(false);

    /// <summary>Slides the strip in from the right.</summary>
    public IEnumerator<Wait> ScrollToStart()
    {
        Vector2 end = HintParent.LocalPosition with { X = 0 };
        Vector2 StartPos = HintParent.LocalPosition + new Vector2(HintParent.Width, 0);
        while (HintParent.LocalPosition != end)
        {
            HintParent.LocalPosition = _Time < 1 ? Vector2.Lerp(StartPos, end, _Time) : end;
            _Time += ScrollStep;
            yield return Wait.Seconds(ScrollStep);
        }
    }

    void ShowPanel(bool shown)
    {
        HintWindow.Active = shown;
        BestiaryButton?.LocalPosition = BestiaryButton.LocalPosition with
        {
            Y = originalBestiaryY + (shown ? HintPanel.Height + OffsetY : 0),
        };
    }

    void FillStrip()
    {
        while (InstantiateCount < HintCount)
        {
            Node arrow = HintParent.Add(ArrowPrefab().Out(out Image image));
            arrow.LocalPosition = arrow.LocalPosition with { X = x };
            x += Pitch;
            image.Sprite = PassesSprites[(int)Solution[InstantiateCount]];
            Arrows.Add(image);
        }

        HintParent.Width = Pitch * HintCount;
        HintPanel.Width = Math.Min((ArrowWidth + PanelRoomPerArrow) * (HintCount + 1), WidestPanel * MainCanvas.Width);

        // The window shows whole arrows, so that the one at its end is never cut off beside the plus.
        wholeArrowsShown = Math.Max(1, (int)((HintPanel.Width - PanelFrame + ArrowGap) / Pitch));
        Scroll.Node.Width = wholeArrowsShown * Pitch - ArrowGap;
    }

    void KeepNextArrowInView()
    {
        if (Scroll.Range.X == 0)
            return;

        // In steps of a whole arrow, with the next move about the middle.
        int first = Math.Clamp(PlayersDirection.Count - wholeArrowsShown / 2, 0, HintCount - wholeArrowsShown);
        Scroll.HorizontalPosition = first * Pitch / Scroll.Range.X;
    }
}
