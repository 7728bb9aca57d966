/*
 * Builds the panels of all columns and lists them in TaskPanels, where the controller looks for
 * the current level's panel when this node is shown. InstantiatePanels appends, so ClearAllPanels
 * must come before a second filling.
 */
namespace Vorlik.Game.Meta;

/// <summary>Fills each location's column with a panel for every one of its levels.</summary>
public sealed class UITasksPanelsGenerator : Component
{
    public readonly record struct ContentStruct(Node CaseContent);

    /// <summary>In the order of <see cref="MapManager.LocationsLink"/>.</summary>
    public required IReadOnlyList<ContentStruct> CasesContents { get; init; }

    public required Func<UITaskPanel> TaskPanelPrefab { get; init; }
    public required ContentController Controller { get; init; }
    public List<UITaskPanel> TaskPanels { get; } = [];

    public void InstantiatePanels()
    {
        foreach (var (location, content) in CasesContents.Index())
        {
            Node column = content.CaseContent;
            column.Height = 0;
            // Index runs after the filter, so place counts within this location and not within the
            // task group.
            foreach (var (place, level) in MapLevel.All.Where(level => (int)level.Task.Location == location).Index())
            {
                UITaskPanel panel = TaskPanelPrefab();
                panel.Present(level, place);
                // The column's height so far is the new panel's top edge: with panels 100 high,
                // the centres fall at 50, 150 and 250.
                column.Add(panel.Node.CenteredOn(Anchors.Top, 0, column.Height + panel.Node.Height / 2));
                column.Height += panel.Node.Height;
                BatchingRegulator.AddObject(panel.Node);
                TaskPanels.Add(panel);
            }
        }
    }

    public void ClearAllPanels()
    {
        foreach (UITaskPanel panel in TaskPanels)
        {
            // Taken off the regulator first, since its poll touches each listed node.
            BatchingRegulator.DeleteObject(panel.Node);
            panel.Node.Destroy();
        }

        TaskPanels.Clear();
    }

    protected override void OnShown() => Controller.SetActive();
}
