using System.Globalization;
using System.Text.Json.Serialization;

namespace Vorlik.Game.Shell;

/// <summary>A notification to be shown later, in the form that the push service takes.</summary>
/// <param name="Contents">Its text by language code.</param>
/// <param name="SendAfter">When it is due, in UTC.</param>
public sealed record PushReminder(
    [property: JsonPropertyName("contents")] IReadOnlyDictionary<string, string> Contents,
    [property: JsonPropertyName("send_after")] string SendAfter,
    [property: JsonPropertyName("large_icon")] string LargeIcon = "notification_large",
    [property: JsonPropertyName("small_icon")] string SmallIcon = "notification_small",
    [property: JsonPropertyName("collapse_id")] string CollapseId = "build")
{
    // A damaged save can owe more seconds than a date can hold.
    const double LongestDelay = 365 * 24 * 3600;

    public static PushReminder In(double seconds, string textKey)
    {
        Language[] languages = [Language.ENG, Language.RUS];
        DateTime due = NISTTime.GetNISTDate().UtcDateTime.AddSeconds(Math.Min(seconds, LongestDelay));
        return new PushReminder(
            languages.ToDictionary(each => each.Code, each => Localizator.GetTextValueForLanguage(textKey, each)),
            due.ToString("U", CultureInfo.InvariantCulture));
    }
}
