namespace Vorlik.Game.Shell;

/// <summary>One comic.</summary>
/// <param name="ComicGO">Its root.</param>
/// <param name="Pages">Its panels, in the order in which they appear.</param>
/// <param name="TimersBetweenPages">For each panel, the seconds before the next one comes by itself.</param>
/// <param name="EndImage">The closing picture.</param>
public readonly record struct ComicData(
    Node ComicGO, IReadOnlyList<Node> Pages, IReadOnlyList<float> TimersBetweenPages, Node EndImage);
