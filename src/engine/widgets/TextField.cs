/*
 * Edits a string from the frame's keyboard input while focused, then rewrites the label and
 * placeholder from it. A tap gives focus; Edit or hiding the node ends it, and the setter hands
 * the same state to the input's WantsText.
 */
using System.Globalization;

namespace Vorlik.Engine;

/// <summary>Takes the keyboard when tapped, until Enter or a press elsewhere.</summary>
public sealed class TextField : HitArea, IPressHandler
{
    const string Caret = "|";

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public Node? Placeholder { get; init; }

    public int MaxLength { get; init; } = 120;
    public string Text { get; set; } = "";
    public bool HasFocus { get; private set => Run.Input.WantsText = field = value; }

    void IPressHandler.OnTap(PointerEvent pointer) => HasFocus = true;

    protected internal override void OnHidden() => HasFocus = false;

    protected internal override void OnFrame()
    {
        if (HasFocus)
            Edit(Run.Input);
        Label.Text = HasFocus ? Text + Caret : Text;
        Placeholder?.Active = Label.Text.Length == 0;
    }

    void Edit(Input input)
    {
        // Typed text is taken whole or not at all: with 118 of 120 characters used, three more are
        // all dropped.
        if (Text.Length + input.Typed.Length <= MaxLength)
            Text += input.Typed;
        // Cuts at the start of the last text element, so a letter goes together with its combining
        // accents.
        while (input.Take(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (input.Take(Key.Enter) || input.WasPointerPressed && !Node.Bounds.Contains(input.PointerPosition))
            HasFocus = false;
    }
}
