using System.Globalization;

namespace Vorlik.Services.Analytics;

/// <summary>An event's parameters, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>
{
    /// <summary>The same parameters for a service that takes only texts.</summary>
    public OrderedDictionary<string, string> AsTexts() =>
        new(this.Select(entry => KeyValuePair.Create(entry.Key, TextOf(entry.Value))));

    internal static string TextOf(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
