using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Vorlik.Engine;

/// <summary>
/// Class-wide state that belongs to the current run instead of the process, so a new run starts with nothing left
/// over and runs can go on side by side. Each declaration is its own field, told apart by where it stands:
/// <code>
/// public static ref int Loses => ref PerRun.Field(0);
/// public static List&lt;State&gt; instances => PerRun.Object&lt;List&lt;State&gt;&gt;();
/// </code>
/// </summary>
public static class PerRun
{
    /// <summary>A variable that holds <paramref name="initial"/> at the start of every run.</summary>
    public static ref T Field<T>(T initial, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        ref Run.Current.Fields.Cell(new Site(file, line, typeof(T)), static value => value, initial).Value!;

    /// <summary>An object that every run makes anew when it first needs it.</summary>
    public static T Object<T>([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) where T : new() =>
        Run.Current.Fields.Cell(new Site(file, line, typeof(T)), static _ => new T(), 0).Value!;

    /// <inheritdoc cref="Object{T}(string, int)"/>
    public static T Object<T>(Func<T> make, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Run.Current.Fields.Cell(new Site(file, line, typeof(T)), static make => make(), make).Value!;

    internal readonly record struct Site(string File, int Line, Type Type)
    {
        // Hashing the whole path would cost more than the rest of the look-up.
        public override int GetHashCode() => (File.Length * 1021 + Line) ^ Type.GetHashCode();
    }

    internal sealed class Store
    {
        readonly ConcurrentDictionary<Site, object> cells = new();

        public StrongBox<T> Cell<T, TSeed>(Site site, Func<TSeed, T> make, TSeed seed) =>
            (StrongBox<T>)(cells.TryGetValue(site, out object? cell)
                ? cell
                : cells.GetOrAdd(site, new StrongBox<T>(make(seed))));
    }
}
