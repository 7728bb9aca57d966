namespace Vorlik.Engine;

/// <summary>Holds the last commit in memory, so that a run with no disk can be restarted on it.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    IReadOnlyDictionary<string, PreferenceValue> saved = new Dictionary<string, PreferenceValue>();

    public IReadOnlyDictionary<string, PreferenceValue> Load() => saved;

    public void Save(IReadOnlyDictionary<string, PreferenceValue> values) => saved = values;
}
