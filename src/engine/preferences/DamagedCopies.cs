using System.Globalization;

namespace Vorlik.Engine;

/// <summary>
/// Where a saved game that is found damaged is kept for a closer look, out of the way of the saves that follow: beside
/// it, under its name and a number that grows with each start. Only the newest few are kept, for damage that comes back
/// at every start would otherwise fill the folder.
/// </summary>
static class DamagedCopies
{
    // Enough to compare the damage of a few starts.
    const int Kept = 3;

    /// <summary>Moves a damaged file to a name of its own, numbered on from the newest kept before, and says where it
    /// went, as the end of a sentence that begins with the file.</summary>
    public static string SetAside(string file)
    {
        string? aside = null;
        try
        {
            var kept = Of(file);
            // No number follows the largest: the copies are numbered from 1 again, in the same order.
            if (kept.Count > 0 && kept[^1].Number == long.MaxValue)
                kept = kept.Select((old, index) => Renumber(file, old.Path, index + 1)).ToList();
            aside = $"{file}.damaged-{(kept.Count == 0 ? 1 : kept[^1].Number + 1)}";
            File.Move(file, aside);
            foreach (var old in kept.SkipLast(Kept - 1))
                PreferenceFile.TryDelete(old.Path);
            return $"is kept as {aside}";
        }
        catch (Exception error) when (PreferenceFile.IsDiskError(error))
        {
            // A file that cannot be unlinked is copied before the move gives up, and would leave a copy every run.
            if (aside is not null && File.Exists(file))
                PreferenceFile.TryDelete(aside);
            // The reason is given by the failed save that follows.
            return $"cannot be moved aside from {file}";
        }
    }

    /// <summary>Gives a kept copy a smaller number. None of the copies after it has that number, for theirs are larger.
    /// </summary>
    static (long Number, string Path) Renumber(string file, string copy, long number)
    {
        string renamed = $"{file}.damaged-{number}";
        if (renamed != copy)
            File.Move(copy, renamed);
        return (number, renamed);
    }

    /// <summary>The damaged copies of a file that are kept, oldest first.</summary>
    static List<(long Number, string Path)> Of(string file)
    {
        string prefix = Path.GetFileName(file) + ".damaged-";
        var copies = new List<(long Number, string Path)>();
        foreach (string entry in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(file)!, prefix + "*"))
        {
            if (long.TryParse(Path.GetFileName(entry).AsSpan(prefix.Length), NumberStyles.None,
                    CultureInfo.InvariantCulture, out long number) && number > 0)
                copies.Add((number, entry));
        }
        copies.Sort();
        return copies;
    }
}
