namespace Vorlik.Engine;

/// <summary>Whether what the game commits still reaches the disk, as the game should tell its player.</summary>
public enum SaveState
{
    /// <summary>Every commit is written, or soon will be.</summary>
    Saving,

    /// <summary>The disk or the folder refuses the writes. The newest commit is kept and tried again, and all of it is
    /// saved once a write goes through.</summary>
    Failing,

    /// <summary>Another copy of the game holds the saved game, and this one writes nothing more until it quits: what it
    /// commits from now on is lost.</summary>
    Superseded,
}
