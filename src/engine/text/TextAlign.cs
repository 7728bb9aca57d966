namespace Vorlik.Engine;

/// <summary><see cref="Start"/> is the left edge, or the right edge for text that reads from right to left.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}
