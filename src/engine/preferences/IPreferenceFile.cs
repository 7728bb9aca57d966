namespace Vorlik.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs.</summary>
public interface IPreferenceFile
{
    /// <summary>Whether the commits still reach the disk. It may change on any thread, at any moment.</summary>
    SaveState State => SaveState.Saving;

    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>Replaces everything that is kept, as a whole. The caller never changes the values afterwards.</summary>
    void Save(IReadOnlyDictionary<string, PreferenceValue> values);
}
