using System.Collections.Concurrent;

namespace Vorlik.Engine;

/// <summary>The SVG pictures of a content folder, by path without the extension. Safe on any thread.</summary>
public sealed class SpriteLibrary(ContentLibrary content, string folder)
{
    const string Extension = ".svg";

    readonly ConcurrentDictionary<string, Sprite[]> loaded = new();

    public IEnumerable<string> Names(string prefix = "") => content.Names(folder, prefix, Extension);

    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public IReadOnlyList<Sprite> Frames(string name) =>
        loaded.TryGetValue(name, out Sprite[]? frames) ? frames : loaded.GetOrAdd(name, Load(name));

    Sprite[] Load(string name)
    {
        var file = new SvgFile(name, () => content.Open($"{folder}/{name}{Extension}"));
        return [.. Enumerable.Range(0, file.FrameCount).Select(frame => new Sprite(file, frame))];
    }
}
