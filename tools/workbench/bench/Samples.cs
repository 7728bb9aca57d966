/*
 * Keeps the values in the order they came and sorts them anew for each percentile.
 */
namespace Vorlik.Workbench;

/// <summary>Repeated measurements of one thing.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;
    public double Median => Percentile(50);
    public double Worst => values.Max();
    public double Mean => values.Average();

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// The rank is rounded up and then made an index: of 1500 values, the 99th percentile is the
    /// 1485th, at index 1484. It needs at least one value.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
