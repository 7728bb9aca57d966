namespace Vorlik.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs.</summary>
public interface IPreferenceFile
{
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>Replaces everything that is kept, as a whole. The caller never changes the values afterwards.</summary>
    void Save(IReadOnlyDictionary<string, PreferenceValue> values);
}
