using System.Collections.Concurrent;

namespace Vorlik.Engine;

/// <summary>The SVG pictures of a content folder, by path without the extension. Safe on any thread.</summary>
/// <param name="recordedFolder">
/// Where frames recorded ahead lie, as "name.frame" with <see cref="RecordedExtension"/>. The SVG reader takes a tenth
/// of a second to start and up to 25 ms a drawing, so a game ships its frames recorded, and a frame is read from its SVG
/// only where none was recorded. None are looked for without it.
/// </param>
public sealed class SpriteLibrary(ContentLibrary content, string folder, string? recordedFolder = null)
{
    const string Extension = ".svg";

    public const string RecordedExtension = ".recorded";

    readonly ConcurrentDictionary<string, Sprite[]> loaded = new();

    public IEnumerable<string> Names(string prefix = "") => content.Names(folder, prefix, Extension);

    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public IReadOnlyList<Sprite> Frames(string name) =>
        loaded.TryGetValue(name, out Sprite[]? frames) ? frames : loaded.GetOrAdd(name, Load(name));

    Sprite[] Load(string name)
    {
        var file = new SvgFile(name, () => content.Open($"{folder}/{name}{Extension}"), OpenRecorded);
        return [.. Enumerable.Range(0, file.FrameCount).Select(frame => new Sprite(file, frame))];

        Stream? OpenRecorded(int frame)
        {
            string? path = recordedFolder is null ? null : $"{recordedFolder}/{RecordedName(name, frame)}";
            return path is not null && content.Contains(path) ? content.Open(path) : null;
        }
    }

    /// <summary>The file's name, in the folder of recorded frames, that holds one frame of a picture.</summary>
    public static string RecordedName(string name, int frame) => $"{name}.{frame}{RecordedExtension}";
}
