using System.Globalization;

namespace Vorlik.Engine;

/// <summary>Dates in the store, to the second, in a form that reads back under any regional setting.</summary>
public static class PreferenceDates
{
    const string Format = "MM/dd/yyyy HH:mm:ss";

    extension(Preferences prefs)
    {
        /// <summary>None when the key is missing or its text is no date.</summary>
        public DateTime? GetDate(string key) => DateTime.TryParseExact(
            prefs.GetString(key), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : null;

        public void SetDate(string key, DateTime date) =>
            prefs.SetString(key, date.ToString(Format, CultureInfo.InvariantCulture));
    }
}
