namespace Vorlik.Engine;

/// <summary>Another copy of the game holds the folder. Two writers would undo each other's progress.</summary>
public sealed class PreferencesInUseException(string folder, Exception inner)
    : IOException($"Another copy of the game is already running on the saved game in {folder}.", inner);
