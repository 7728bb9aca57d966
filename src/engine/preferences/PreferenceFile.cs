using System.Globalization;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Vorlik.Engine;

/// <summary>
/// Keeps preferences in prefs.json of a folder, with the last good copy beside it. A thread of its own writes a
/// temporary file, flushes it and renames it over the old one, so that a kill at any moment leaves one whole commit.
/// </summary>
public sealed class PreferenceFile : IPreferenceFile, IDisposable
{
    // Spares the disk when something changes on every tick, and keeps the file well under a quarter of a second old.
    static readonly TimeSpan RestBetweenWrites = TimeSpan.FromMilliseconds(50);

    // Enough to compare the damage of a few starts.
    const int DamagedCopiesKept = 3;

    /// <summary>How often a commit that the disk refused is tried again, so that it is saved soon after the disk
    /// recovers even if nothing changes.</summary>
    internal static readonly TimeSpan RetryPeriod = TimeSpan.FromMilliseconds(500);

    /// <summary>How often a game that writes nothing makes sure that it still holds the folder at the path, so that a
    /// copy started on a folder that replaced it is refused, and its progress is not undone at the next write.
    /// </summary>
    internal static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(1);

    // Only the newest commit is worth writing.
    readonly Channel<IReadOnlyDictionary<string, PreferenceValue>> commits =
        Channel.CreateBounded<IReadOnlyDictionary<string, PreferenceValue>>(new BoundedChannelOptions(1)
        {
            FullMode = BoundedChannelFullMode.DropOldest,
            // Wakes the writer directly, however busy the thread pool is.
            AllowSynchronousContinuations = true,
        });

    readonly string folder, path, backupPath, temporaryPath;
    readonly ILogger log;
    readonly TimeProvider clock;
    readonly Thread writer;
    FolderLock? folderLock;
    bool failing;

    // Set once another copy of the game holds the folder at the path: writing would undo that copy's progress.
    bool superseded;

    // Set while prefs.json is a damaged file that could not be moved aside: it must not become the last good copy.
    bool damagedInPlace;

    // Set once the game quits: a write refused from then on is not tried again.
    volatile bool quitting;

    int checksAtRest;

    /// <summary>How many times the folder was checked while nothing was written, so that a test can wait for one.
    /// </summary>
    internal int ChecksAtRest => Volatile.Read(ref checksAtRest);

    /// <exception cref="PreferencesInUseException">Another copy of the game has the folder open.</exception>
    public PreferenceFile(string folder, ILogger log, TimeProvider? clock = null)
    {
        this.folder = folder;
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        path = Path.Combine(folder, "prefs.json");
        backupPath = path + ".bak";
        temporaryPath = path + ".tmp";
        try
        {
            folderLock = FolderLock.Take(folder);
        }
        catch (Exception error) when (IsDiskError(error) && error is not PreferencesInUseException)
        {
            ReportFailure(folder, error);
        }
        writer = new Thread(WriteCommits) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        if (Read(path) is { } values)
            return values;
        bool mainFound = Path.Exists(path);
        if (!mainFound && !Path.Exists(backupPath))
            return new Dictionary<string, PreferenceValue>();

        // What is found damaged is kept for a closer look, and out of the way of the saves that follow.
        string main = mainFound ? $"is damaged and {SetAside(path)}" : "is missing";
        damagedInPlace = Path.Exists(path);
        var backup = Read(backupPath);
        string outcome = backup is not null ? "the last good copy was loaded"
            : !Path.Exists(backupPath) ? "there is no good copy, so the game starts afresh"
            : $"its last good copy is damaged{(mainFound ? " too" : "")} and {SetAside(backupPath)}, " +
              "so the game starts afresh";
        log.LogWarning("The saved game {Main}; {Outcome}.", main, outcome);
        if (backup is not null)
            Save(backup);
        return backup ?? [];
    }

    public void Save(IReadOnlyDictionary<string, PreferenceValue> values) => commits.Writer.TryWrite(values);

    /// <summary>Says that the game is quitting, before its last commit: the line that says that the disk refused a
    /// write no longer promises that it is tried again, for it is tried at most until <see cref="Dispose"/>.</summary>
    public void BeginQuitting() => quitting = true;

    /// <summary>Waits until the last commit is on the disk, unless another copy has the folder, and lets go of it.</summary>
    public void Dispose()
    {
        quitting = true;
        commits.Writer.TryComplete();
        writer.Join();
        folderLock?.Dispose();
    }

    static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    static Dictionary<string, PreferenceValue>? Read(string file)
    {
        try
        {
            return File.Exists(file) ? PreferenceJson.Read(File.ReadAllBytes(file)) : null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Moves a damaged file to a name of its own, numbered on from the newest kept before, and says where it went. Only
    /// the newest few are kept, for damage that comes back at every start would otherwise fill the folder.
    /// </summary>
    static string SetAside(string file)
    {
        string? aside = null;
        try
        {
            var kept = DamagedCopies(file);
            // No number follows the largest: the copies are numbered from 1 again, in the same order.
            if (kept.Count > 0 && kept[^1].Number == long.MaxValue)
                kept = kept.Select((old, index) => Renumber(file, old.Path, index + 1)).ToList();
            aside = $"{file}.damaged-{(kept.Count == 0 ? 1 : kept[^1].Number + 1)}";
            File.Move(file, aside);
            foreach (var old in kept.SkipLast(DamagedCopiesKept - 1))
                TryDelete(old.Path);
            return $"is kept as {aside}";
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A file that cannot be unlinked is copied before the move gives up, and would leave a copy every run.
            if (aside is not null && File.Exists(file))
                TryDelete(aside);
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
    static List<(long Number, string Path)> DamagedCopies(string file)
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

    void WriteCommits()
    {
        IReadOnlyDictionary<string, PreferenceValue>? unsaved = null;
        var arrival = commits.Reader.WaitToReadAsync().AsTask();
        // One timer for the checks, however often commits arrive.
        var checkDue = Task.Delay(CheckPeriod, clock);
        while (true)
        {
            if (unsaved is null)
                Task.WaitAny(arrival, checkDue);
            else
                Task.WaitAny(arrival, checkDue, Task.Delay(RetryPeriod, clock));

            if (arrival.IsCompleted)
            {
                // False once the file is disposed and every commit has been taken.
                if (!arrival.Result)
                    break;
                if (commits.Reader.TryRead(out var newest))
                    unsaved = newest;
                arrival = commits.Reader.WaitToReadAsync().AsTask();
            }
            bool wrote = unsaved is not null;
            if (unsaved is not null && Write(unsaved))
                unsaved = null;
            if (checkDue.IsCompleted)
            {
                // A write has just checked.
                if (!wrote)
                    CheckAtRest();
                checkDue = Task.Delay(CheckPeriod, clock);
            }
            if (wrote && !commits.Reader.Completion.IsCompleted)
                Thread.Sleep(RestBetweenWrites);
        }

        // Quitting is the last chance for a commit that the disk refused.
        if (unsaved is not null)
            Write(unsaved);
    }

    /// <summary>Keeps the folder at the path while nothing is written, or gives way to a copy that holds it.</summary>
    void CheckAtRest()
    {
        try
        {
            if (!superseded)
                HoldFolderAtPath();
        }
        catch (PreferencesInUseException error)
        {
            GiveWay(error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Said by the write that fails for it, if any; until then the check is tried again.
        }
        Interlocked.Increment(ref checksAtRest);
    }

    void GiveWay(PreferencesInUseException error)
    {
        superseded = true;
        // What this copy still holds would only keep out a copy that could save.
        folderLock?.Dispose();
        folderLock = null;
        log.LogWarning("{Reason} This copy saves nothing more, so as not to undo the other's progress.", error.Message);
    }

    /// <summary>Writes a commit, or drops it once another copy has the folder. False where the disk refused.</summary>
    bool Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        if (superseded)
            return true;
        bool started = false;
        // What is being written, for the line that says it failed: the system's reason does not always name it.
        string target = folder;
        try
        {
            HoldFolderAtPath();
            target = temporaryPath;
            using (var stream = File.Create(temporaryPath))
            {
                started = true;
                PreferenceJson.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            target = path;
            if (File.Exists(path) && !damagedInPlace)
                File.Replace(temporaryPath, path, backupPath);
            else
                File.Move(temporaryPath, path, overwrite: true);
            if (failing)
                log.LogInformation("The game is saved again.");
            failing = damagedInPlace = false;
            return true;
        }
        catch (PreferencesInUseException error)
        {
            GiveWay(error);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A full disk leaves a partial file behind, which would only take more of the space.
            if (started)
                TryDelete(temporaryPath);
            ReportFailure(target, error);
            return false;
        }
    }

    /// <summary>
    /// Makes sure that the lock is on the folder at the path, not on one that was renamed, deleted or replaced by a
    /// copy while the game ran: a second copy could lock the folder at the path, and the two would undo each other's
    /// progress. A folder that is gone is made again.
    /// </summary>
    void HoldFolderAtPath()
    {
        if (folderLock?.IsInPlace() == true)
            return;
        var taken = FolderLock.Take(folder);
        if (folderLock is not null)
        {
            folderLock.Dispose();
            // Whatever was damaged lay in the folder that was left.
            damagedInPlace = false;
            log.LogInformation(
                "The saved game's folder was moved or replaced, so the game saves into the one at {Folder}.", folder);
        }
        folderLock = taken;
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Only room is lost: the next write truncates a partial file, and the next damage prunes old copies.
        }
    }

    void ReportFailure(string target, Exception error)
    {
        if (failing)
            return;
        if (quitting)
            log.LogWarning("The game cannot be saved to {Target} before it quits: {Reason}", target, error.Message);
        else
            log.LogWarning("The game cannot be saved to {Target}, and keeps trying: {Reason}", target, error.Message);
        failing = true;
    }
}
