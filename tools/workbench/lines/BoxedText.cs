namespace Vorlik.Workbench;

/// <summary>A text as the game sets it in one of the boxes where it shows it.</summary>
/// <param name="Table">"text", "consent" or "adverts".</param>
/// <param name="Box">Where the box lies: the scene and the nodes above the label.</param>
/// <param name="Shown">The text as the label was given it: in capitals, its placeholders filled.</param>
/// <param name="Style">The label's style once the game has written the text, with the language's font.</param>
sealed record BoxedText(
    string Language, string Table, string Key, string Box, Vector2 Room, string Shown, TextStyle Style,
    TextBlock Block)
{
    /// <summary>The characters of each line, less the blanks at its end.</summary>
    public IReadOnlyList<string> Lines => Block.Lines;

    /// <summary>The size of the letters after any shrinking.</summary>
    public float Size => Block.FontSize;
}
