namespace Vorlik.Workbench;

/// <summary>Finds the texts on screen that a player could not read whole.</summary>
static class TextCheck
{
    const float SmallestSize = 12;

    public static IEnumerable<string> Faults(Run run) =>
        from label in run.Scenes.FindAll<Label>()
        where label.IsRunning && label.Text.Length > 0
        let fault = Fault(label)
        where fault is not null
        select $"\"{label.Text}\" {fault} ({label.Node})";

    static string? Fault(Label label)
    {
        if (label.Block.Overflows)
            return "overflows its box";
        if (label.Block.FontSize < SmallestSize)
            return $"has shrunk to {label.Block.FontSize} pixels";

        // What scrolls is meant to be partly out of sight.
        bool isFixed = label.Node.GetInParents<Canvas>() is not null && label.Node.GetInParents<ClipArea>() is null;
        Box bounds = label.Node.Bounds;
        return isFixed && bounds.Overlaps(Screen.Bounds) && bounds.Union(Screen.Bounds) != Screen.Bounds
            ? "is cut by the edge of the screen"
            : null;
    }
}
