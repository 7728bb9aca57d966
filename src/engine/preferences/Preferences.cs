namespace Vorlik.Engine;

/// <summary>
/// What the game remembers between runs: numbers and texts by key. A missing value, or one of the wrong type, reads as
/// the fallback. Changes reach the file together at <see cref="Commit"/>, so it never holds half a purchase.
/// </summary>
public sealed class Preferences(IPreferenceFile? file = null)
{
    readonly Dictionary<string, PreferenceValue> values = file is null ? [] : new(file.Load());
    bool changed;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Whether what is committed still reaches the disk; the game tells its player when it does not.</summary>
    public SaveState State => file?.State ?? SaveState.Saving;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => GetInt(key, fallback, int.MinValue, int.MaxValue);

    /// <summary>A value outside <paramref name="min"/>..<paramref name="max"/> reads as the fallback.</summary>
    public int GetInt(string key, int fallback, int min, int max) =>
        GetNumber(key) is double number && double.IsInteger(number) && number >= min && number <= max
            ? (int)number
            : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        GetNumber(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0, 0, 1) == 1;

    public void SetInt(string key, int value) => Set(key, new(value));

    public void SetFloat(string key, float value)
    {
        // JSON cannot hold NaN or infinity, and either would read as the fallback anyway.
        if (float.IsFinite(value))
            Set(key, new(value));
        else
            DeleteKey(key);
    }

    public void SetString(string key, string value) => Set(key, new(0, value));

    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Hands the present state to the file if it has changed. The run calls this after every tick.</summary>
    public void Commit()
    {
        if (changed)
            file?.Save(new Dictionary<string, PreferenceValue>(values));
        changed = false;
    }

    double? GetNumber(string key) => values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changed = true;
    }
}
