using System.Collections.Frozen;
using System.Reflection;

namespace Vorlik.Engine;

/// <summary>
/// The read-only files embedded in an assembly, by path, such as "levels/001.txt". Safe on any thread.
/// </summary>
public sealed class ContentLibrary(Assembly assembly)
{
    // A build on Windows names its resources with backslashes.
    readonly FrozenDictionary<string, string> resources =
        assembly.GetManifestResourceNames().ToFrozenDictionary(name => name.Replace('\\', '/'));

    public bool Contains(string path) => resources.ContainsKey(path);

    /// <summary>The paths that begin with <paramref name="prefix"/>, sorted.</summary>
    public IEnumerable<string> List(string prefix) =>
        resources.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <summary>The files of one kind under a folder, by path within it and without the extension.</summary>
    public IEnumerable<string> Names(string folder, string prefix, string extension) => List($"{folder}/{prefix}")
        .Where(path => path.EndsWith(extension, StringComparison.Ordinal))
        .Select(path => path[(folder.Length + 1)..^extension.Length]);

    public Stream Open(string path) =>
        resources.TryGetValue(path, out string? name)
            ? assembly.GetManifestResourceStream(name)!
            : throw new FileNotFoundException($"The game has no file \"{path}\".", path);

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
