using System.Globalization;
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

    /// <summary>How often a commit that the disk refused is tried again, so that it is saved soon after the disk
    /// recovers even if nothing changes.</summary>
    internal static readonly TimeSpan RetryPeriod = TimeSpan.FromMilliseconds(500);

    /// <summary>How often a game that writes nothing makes sure that it still holds the folder at the path, so that a
    /// copy started on a folder that replaced it is refused, and its progress is not undone at the next write.
    /// </summary>
    internal static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(1);

    readonly string folder, path, backupPath, temporaryPath;
    readonly ILogger log;
    readonly TimeProvider clock;
    readonly CommitBox commits;
    readonly Thread writer;
    FolderLock? folderLock;

    // Set while the disk refuses the writes.
    volatile bool failing;

    // Set once another copy of the game holds the folder at the path: writing would undo that copy's progress.
    volatile bool superseded;

    // The last write that went through, for the line that says what a refusal at the quit loses.
    DateTimeOffset? savedAt;

    // Set while prefs.json is a damaged file that could not be moved aside: it must not become the last good copy.
    bool damagedInPlace;

    // Set once the game quits: a write refused from then on is tried only once more, as the game ends.
    volatile bool quitting;

    int checksAtRest, writesTried;

    /// <summary>How many times the folder was checked while nothing was written, so that a test can wait for one.
    /// </summary>
    internal int ChecksAtRest => Volatile.Read(ref checksAtRest);

    /// <summary>How many writes were tried, however they ended, so that a test can wait for one.</summary>
    internal int WritesTried => Volatile.Read(ref writesTried);

    /// <exception cref="PreferencesInUseException">Another copy of the game has the folder open.</exception>
    public PreferenceFile(string folder, ILogger log, TimeProvider? clock = null)
    {
        this.folder = folder;
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        path = Path.Combine(folder, "prefs.json");
        backupPath = path + ".bak";
        temporaryPath = path + ".tmp";
        commits = new CommitBox(this.clock, nudge: RetryPeriod);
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

    public SaveState State => superseded ? SaveState.Superseded : failing ? SaveState.Failing : SaveState.Saving;

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        if (Read(path) is { } values)
            return values;
        bool mainFound = Path.Exists(path);
        if (!mainFound && !Path.Exists(backupPath))
            return new Dictionary<string, PreferenceValue>();

        // What is found damaged is kept for a closer look, and out of the way of the saves that follow.
        string main = mainFound ? $"is damaged and {DamagedCopies.SetAside(path)}" : "is missing";
        damagedInPlace = Path.Exists(path);
        var backup = Read(backupPath);
        string outcome = backup is not null ? "the last good copy was loaded"
            : !Path.Exists(backupPath) ? "there is no good copy, so the game starts afresh"
            : $"its last good copy is damaged{(mainFound ? " too" : "")} and {DamagedCopies.SetAside(backupPath)}, " +
              "so the game starts afresh";
        log.LogWarning("The saved game {Main}; {Outcome}.", main, outcome);
        if (backup is not null)
            Save(backup);
        return backup ?? [];
    }

    public void Save(IReadOnlyDictionary<string, PreferenceValue> values) => commits.Put(values);

    /// <summary>Says that the game is quitting, before its last commit: a write that the disk refuses from then on is
    /// tried once more, in <see cref="Dispose"/>, and only that last try speaks.</summary>
    public void BeginQuitting() => quitting = true;

    /// <summary>Waits until the last commit is on the disk, unless another copy has the folder, and lets go of it.</summary>
    /// <remarks>It may be called again, and then does nothing.</remarks>
    public void Dispose()
    {
        quitting = true;
        commits.Close();
        writer.Join();
        commits.Dispose();
        folderLock?.Dispose();
        folderLock = null;
    }

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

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

    void WriteCommits()
    {
        IReadOnlyDictionary<string, PreferenceValue>? unsaved = null, newest;
        TimeSpan nextCheck = commits.Now + CheckPeriod, nextTry = TimeSpan.Zero;
        while (commits.Wait(unsaved is null ? nextCheck : nextTry, out newest))
        {
            unsaved = newest ?? unsaved;
            if (unsaved is null)
            {
                CheckAtRest();
                nextCheck = commits.Now + CheckPeriod;
                continue;
            }

            if (Write(unsaved))
                unsaved = null;
            else
                nextTry = commits.Now + RetryPeriod;
            Interlocked.Increment(ref writesTried);
            // The write has checked the folder too.
            nextCheck = commits.Now + CheckPeriod;
            Thread.Sleep(RestBetweenWrites);
        }

        // Quitting is the last chance for the newest commit, or for one that the disk refused.
        unsaved = newest ?? unsaved;
        if (unsaved is not null)
            Write(unsaved, last: true);
    }

    /// <summary>Keeps the folder at the path while nothing is written, or gives way to a copy that holds it.</summary>
    void CheckAtRest()
    {
        try
        {
            if (!superseded)
            {
                HoldFolderAtPath();
                if (failing)
                    log.LogInformation("The game can be saved again.");
                failing = false;
            }
        }
        catch (PreferencesInUseException error)
        {
            GiveWay(error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // The next write would fail for it, so the player hears it now, before playing what could not be kept.
            ReportFailure(folder, error);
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
    /// <param name="last">No other try follows, for the game quits.</param>
    bool Write(IReadOnlyDictionary<string, PreferenceValue> values, bool last = false)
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
            savedAt = clock.GetLocalNow();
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
            ReportFailure(target, error, last);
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
        if (folderLock?.IsAtPath() == true)
        {
            folderLock.HoldLockFileMadeByOthers();
            return;
        }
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

    internal static void TryDelete(string file)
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

    /// <summary>
    /// Says once that the disk refuses the writes, and at the last try, as the game quits, what that loses. A write that
    /// fails while the game quits is always tried once more, so the lines between would promise tries that never come.
    /// </summary>
    void ReportFailure(string target, Exception error, bool last = false)
    {
        if (last)
        {
            string since = savedAt is { } time
                ? "since " + time.ToString("HH:mm:ss", CultureInfo.InvariantCulture)
                : "in this run";
            log.LogWarning("The game cannot be saved to {Target} before it quits, and what was played {Since} is lost: " +
                "{Reason}", target, since, error.Message);
        }
        else if (!failing && !quitting)
        {
            log.LogWarning("The game cannot be saved to {Target}, and keeps trying: {Reason}", target, error.Message);
        }
        failing = true;
    }
}
