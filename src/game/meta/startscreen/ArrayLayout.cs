namespace Vorlik.Game.Meta;

/// <summary>A grid of numbers, row by row, for <see cref="TestScript"/>.</summary>
public sealed class ArrayLayout
{
    public int height { get; set; }
    public int width { get; set; }
    public IList<rowData> rows { get; set; } = new rowData[10];

    public readonly record struct rowData(IReadOnlyList<int>? row);
}
