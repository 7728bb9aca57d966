namespace Vorlik.Workbench;

/// <summary>
/// A store in memory that can be told to stop saving, as a disk stops: its state goes to the game, and what it is given
/// while it does not save is dropped. It stages the notice of a save that has stopped without a second copy or a full
/// disk.
/// </summary>
public sealed class StoppingStore : IPreferenceFile
{
    readonly MemoryPreferenceFile memory = new();

    public SaveState State { get; set; }

    public IReadOnlyDictionary<string, PreferenceValue> Load() => memory.Load();

    public void Save(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        if (State == SaveState.Saving)
            memory.Save(values);
    }
}
