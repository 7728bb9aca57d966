using System.Globalization;

namespace Vorlik.Game.Meta;

/// <summary>
/// A moment kept in the store, by which a timer catches up after the game was away. It is written with its offset
/// from UTC and in no region's form, so neither summer time nor a change of settings moves it.
/// </summary>
public readonly record struct StoredDate(string Key)
{
    const string Format = "O";

    static DateTimeOffset Now => NISTTime.GetNISTDate();

    /// <summary>The seconds since the moment, negative if the clock was set back; none if none can be read.</summary>
    public double? SecondsSince =>
        DateTimeOffset.TryParseExact(Run.Current.Prefs.GetString(Key), Format, CultureInfo.InvariantCulture,
            DateTimeStyles.None, out DateTimeOffset then)
            ? (Now - then).TotalSeconds
            : null;

    public void SetToNow() => Run.Current.Prefs.SetString(Key, Now.ToString(Format, CultureInfo.InvariantCulture));
}
