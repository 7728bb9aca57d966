using SkiaSharp;

namespace Vorlik.Engine;

public readonly record struct TextStyle(Font Font, float Size)
{
    /// <summary>The text shrinks to fit its box, down to this size; 0 means that it never shrinks.</summary>
    public float MinSize { get; init; }

    public SKColor Color { get; init; } = SKColors.Black;

    public SKColor OutlineColor { get; init; } = SKColors.Black;

    /// <summary>How far the outline reaches beyond the letters at full size. It shrinks with them.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Wrapped lines are made as even as they can be without adding one, as a heading's should be.</summary>
    public bool Balance { get; init; }

    /// <summary>The height of a line as a multiple of the size; 0 takes what the text's scripts need.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Such as "ja" or "zh", which draw the same Han characters differently. Guessed if absent.</summary>
    public string? Language { get; init; }

    /// <summary>Whether &lt;b&gt; and &lt;i&gt; are obeyed instead of shown.</summary>
    public bool Tags { get; init; }
}
