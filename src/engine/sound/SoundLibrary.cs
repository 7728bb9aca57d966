using System.Collections.Concurrent;

namespace Vorlik.Engine;

/// <summary>The scores of a content folder as clips, by path without the extension. Safe on any thread.</summary>
public sealed class SoundLibrary(ContentLibrary content, string folder)
{
    const string Extension = ".score";

    readonly ConcurrentDictionary<string, AudioClip> clips = new();
    readonly Lazy<Dictionary<string, Patch>> patches =
        new(() => Patch.ReadAll(content.ReadText($"{folder}/patches.txt")));

    public IEnumerable<string> Names(string prefix = "") => content.Names(folder, prefix, Extension);

    /// <exception cref="FileNotFoundException">There is no such score.</exception>
    public AudioClip Get(string name)
    {
        string path = $"{folder}/{name}{Extension}";
        return content.Contains(path)
            ? clips.GetOrAdd(name, new AudioClip(name, () => Score.Read(content.ReadText(path), patches.Value)))
            : throw new FileNotFoundException($"The game has no sound \"{name}\".", path);
    }
}
