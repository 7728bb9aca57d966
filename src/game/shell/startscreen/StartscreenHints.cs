namespace Vorlik.Game.Shell;

/// <summary>Now and then lets the hero say something in a bubble.</summary>
public sealed class StartscreenHints : Component, IFollowsLanguage
{
    string? shownKey;

    public required Node Bubble { get; init; }
    public Node? BubbleRect { get; init; }
    public Label? BubbleText { get; init; }

    /// <summary>A second copy of the text, for a bubble that is sized by another label than the one seen.</summary>
    public Label? BubbleTextForResize { get; init; }

    public Animator? BubbleAnimator { get; init; }
    public Node? Triangle { get; init; }
    public Node? PersonPosition { get; init; }

    /// <summary>Seconds between two bubbles.</summary>
    public float Period { get; init; } = 300;

    public required IReadOnlyList<string> KeyList { get; init; }

    public void CallBubble()
    {
        shownKey = KeyList[Run.Random.Next(KeyList.Count)];
        UpdateText();
        Bubble.Show();
        BubbleAnimator?.Play("Hint Panel Appear");
    }

    public void UpdateText()
    {
        if (shownKey is null)
            return;

        BubbleTextForResize?.WriteKey(shownKey, upperCase: true);
        BubbleText?.WriteKey(shownKey, upperCase: true);
        SetTrianglePos();
    }

    /// <summary>Keeps the pointer over the hero, and has the bubble grow out of it.</summary>
    public void SetTrianglePos()
    {
        if (Triangle is null)
            return;

        float x = (PersonPosition ?? Triangle).LocalPosition.X;
        Triangle.LocalPosition = Triangle.LocalPosition with { X = x };
        if (BubbleRect is null || BubbleText is not { Text.Length: > 0 })
            return;

        BubbleRect.Pivot = BubbleRect.Pivot with { X = x / BubbleText.Block.Size.X + 0.5f };
        BubbleRect.LocalPosition = BubbleRect.LocalPosition with { X = x };
    }

    public void Deactivate() => Bubble.Hide();

    protected override void OnCreate() => StartRoutine(Chatter());

    IEnumerator<Wait> Chatter()
    {
        while (true)
        {
            yield return Wait.Seconds(Period);
            CallBubble();
        }
    }
}
