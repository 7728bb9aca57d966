/*
 * Checks how preferences are saved to and loaded from a folder, using real files in a temporary
 * one. The test class is itself the logger, so the queue of lines holds what the player would be
 * told, and most tests end by comparing the disk and that queue with what they expect. Play takes
 * a whole run from opening the file to quitting. Tests that look inside a run open a
 * PreferenceFile themselves, commit through Step and poll, because the write happens on another
 * thread. Where retries or checks at rest matter, a fake clock decides when they come.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Vorlik.Tests;

public sealed class PreferencesTests : IDisposable, ILogger
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts with an empty folder and an
    /// empty queue.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("vorlik-").FullName;
    /// <summary>
    /// A concurrent queue, since a writer thread can log while the test thread is polling the same
    /// lines.
    /// </summary>
    readonly ConcurrentQueue<string> lines = new();

    /// <summary>
    /// Tests that take permissions away put these back in a finally block, because Dispose must be
    /// able to list and empty the folder.
    /// </summary>
    const UnixFileMode AllForOwner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    string MainFile => Path.Combine(folder, "prefs.json");

    // Where a test moves the folder while the game runs.
    string Moved => folder + "-moved";

    public void Dispose()
    {
        // Either path can be absent: a rename leaves just the moved folder, a rename followed by a
        // new folder leaves both. Deleting a path that is not there would throw, hence the filter.
        foreach (string left in new[] { folder, Moved }.Where(Directory.Exists))
            Directory.Delete(left, recursive: true);
    }

    [Fact]
    public void Committed_values_survive_a_restart_and_uncommitted_ones_do_not()
    {
        // The block closes the first file before Play opens the folder again; while it is open, a
        // second PreferenceFile on the same folder is refused.
        using (var file = new PreferenceFile(folder, this))
        {
            var preferences = new Preferences(file);
            preferences.SetInt("coins", int.MinValue);
            preferences.SetFloat("volume", 0.1f);
            // NaN has no form as a JSON number. The key is expected to be missing after the
            // restart, while the three values set around it survive.
            preferences.SetFloat("broken", float.NaN);
            preferences.SetString("name", "Ворлик \"1\"\n");
            preferences.Commit();
            // No commit follows, so this must not reach the disk even though the file is closed
            // right after it.
            preferences.DeleteAll();
        }

        Play(preferences =>
        {
            // Sorted, so that the check does not depend on the order in which keys are stored.
            Assert.Equal(["coins", "name", "volume"], preferences.Keys.Order());
            Assert.Equal(int.MinValue, preferences.GetInt("coins"));
            Assert.Equal(0.1f, preferences.GetFloat("volume"));
            Assert.Equal("Ворлик \"1\"\n", preferences.GetString("name"));
        });
        Assert.Empty(lines);
    }

    [Theory]
    [InlineData("\"3\"")]
    [InlineData("1.5")]
    [InlineData("11")]
    [InlineData("1e999")]
    [InlineData("[3]")]
    [InlineData("null")]
    public void A_value_of_the_wrong_type_or_range_reads_as_the_fallback(string json)
    {
        // With two dollar signs, single braces are plain text and double ones insert the value:
        // for "11" the file reads {"odd": 11, "good": 4}.
        File.WriteAllText(MainFile, $$"""{"odd": {{json}}, "good": 4}""");
        Play(preferences =>
        {
            // The arguments are the fallback 7 and the range 0 to 10. So 11 is a whole number but
            // out of range, 1.5 is not whole, 1e999 is beyond a double, and the others are not
            // numbers; all must give 7, not a clamped or rounded value.
            Assert.Equal(7, preferences.GetInt("odd", 7, 0, 10));
            // The mismatch the other way round: a number asked for as a string gives the fallback
            // too, and the next line shows that the number itself is unharmed.
            Assert.Equal("none", preferences.GetString("good", "none"));
            Assert.Equal(4, preferences.GetInt("good"));
            // Gives the commit at the end of Play a real change to save while the odd value is
            // loaded.
            preferences.SetInt("good", 5);
        });
    }

    [Fact]
    public void A_tick_that_changes_nothing_allocates_nothing()
    {
        // Kept in memory, so that no disk work is mixed into the measurement.
        var preferences = new Preferences(new MemoryPreferenceFile());
        preferences.SetInt("coins", 1);
        // Setting and committing once before the count begins keeps what their first use allocates
        // out of it.
        preferences.SetInt("coins", 1);
        preferences.Commit();

        // This counter covers the current thread alone, so tests running in parallel do not
        // disturb it. Nothing but the three calls may stand between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        preferences.SetInt("coins", 1);
        preferences.DeleteKey("absent");
        preferences.Commit();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// An empty file, an object cut short, valid JSON that is not an object, and zero characters:
    /// each must count as damage and not as a save without coins.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_loaded(string damaged)
    {
        Play(preferences => preferences.SetInt("coins", 1));
        // The second save moves the first one's content to the last good copy, so the main file
        // now holds 2 and the .bak file 1. That is why 1 is expected below.
        Play(preferences => preferences.SetInt("coins", 2));
        File.WriteAllText(MainFile, damaged);

        Play(preferences => Assert.Equal(1, preferences.GetInt("coins")));
        // The second start must find a sound file again: it reads the same value, and the single
        // line asserted below leaves no room for another report.
        Play(preferences => Assert.Equal(1, preferences.GetInt("coins")));

        Assert.Equal(damaged, File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Contains("damaged", Assert.Single(lines));
    }

    [Theory]
    [InlineData("damaged", "good", 1,
        "The saved game is damaged and is kept as prefs.json.damaged-1; the last good copy was loaded.")]
    [InlineData("damaged", "damaged", 0,
        "The saved game is damaged and is kept as prefs.json.damaged-1; its last good copy is damaged too and is " +
        "kept as prefs.json.bak.damaged-1, so the game starts afresh.")]
    [InlineData("missing", "good", 1, "The saved game is missing; the last good copy was loaded.")]
    [InlineData("missing", "damaged", 0,
        "The saved game is missing; its last good copy is damaged and is kept as prefs.json.bak.damaged-1, so the " +
        "game starts afresh.")]
    public void A_lost_or_damaged_save_is_said_in_one_line_and_no_damaged_file_is_overwritten(
        string main, string backup, int coins, string line)
    {
        // An object without its closing brace, as when a write stops halfway. It holds a readable
        // 2, which must not be picked out of the damage.
        const string damage = "{\"coins\": 2";
        // These two runs leave 2 in the main file and 1 in the last good copy, so loading the copy
        // gives 1 and starting afresh gives 0.
        Play(preferences => preferences.SetInt("coins", 1));
        Play(preferences => preferences.SetInt("coins", 2));
        if (main == "missing")
            File.Delete(MainFile);
        else
            File.WriteAllText(MainFile, damage);
        if (backup == "damaged")
            File.WriteAllText(MainFile + ".bak", damage);

        Play(preferences =>
        {
            Assert.Equal(coins, preferences.GetInt("coins"));
            // Makes this run save, so that the main file is written anew right after the recovery.
            preferences.SetInt("coins", 5);
        });
        // Two more saves, so that the last good copy has been replaced.
        Play(preferences => preferences.SetInt("coins", 6));
        Play(preferences => Assert.Equal(6, preferences.GetInt("coins")));

        // The logged text holds full paths; cutting out the folder lets the table above state the
        // line as a constant. A single line also proves that the later runs had nothing to report.
        Assert.Equal(line, Assert.Single(lines).Replace(folder + Path.DirectorySeparatorChar, ""));
        foreach (var (kind, file) in new[] { (main, MainFile), (backup, MainFile + ".bak") })
        {
            // A missing file has nothing to keep. For a damaged one, the kept copy must still hold
            // the damage after all the saves above.
            if (kind == "damaged")
                Assert.Equal(damage, File.ReadAllText(file + ".damaged-1"));
        }
    }

    [Fact]
    public void A_save_that_cannot_be_moved_aside_is_said_and_spares_the_last_good_copy()
    {
        Play(preferences => preferences.SetInt("coins", 1));
        Play(preferences => preferences.SetInt("coins", 2));
        File.Delete(MainFile);
        // A folder in the save's own place cannot be read as a save, and the expected line says
        // that it cannot be moved aside either.
        Directory.CreateDirectory(MainFile);

        // Twice, since the second run finds what the first left.
        for (int run = 0; run < 2; run++)
        {
            Play(preferences =>
            {
                // Still 1 in the second run, although the first tried to save 3: the refused save
                // must not have used up or replaced the last good copy.
                Assert.Equal(1, preferences.GetInt("coins"));
                preferences.SetInt("coins", 3);
            });
        }
        // Two runs with two lines each. The joined lines serve as the failure message, which a
        // plain count would not show.
        Assert.True(lines.Count == 4, string.Join("\n", lines));
        // Each pair belongs to one run, in order: first what was found at loading, then the save
        // refused at quitting.
        foreach (var run in lines.Chunk(2))
        {
            Assert.Matches(
                @"^The saved game is damaged and cannot be moved aside .*; the last good copy was loaded\.$", run[0]);
            Assert.StartsWith("The game cannot be saved", run[1]);
        }
    }

    /// <summary>
    /// The second value is the path that the message must name: the temporary file when that cannot
    /// be written, but the main file when it is the last good copy's place that is blocked.
    /// </summary>
    [Theory]
    [InlineData(".tmp", "prefs.json.tmp")]
    [InlineData(".bak", "prefs.json")]
    public void A_refused_write_leaves_the_old_file_is_reported_once_and_is_tried_again_on_its_own(
        string blocked, string named)
    {
        Play(preferences => preferences.SetInt("coins", 1));
        Play(preferences => preferences.SetInt("coins", 2));
        // Unlike permissions, a folder in the way stops an administrator too: in the temporary file's place before
        // anything is written, in the last good copy's place once the temporary file is whole.
        string obstacle = MainFile + blocked;
        // Two runs have left a file at the .bak path, which would stop the folder from being
        // created. At the .tmp path there is none, and deleting a missing file does nothing.
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);
        // Time stands still until the test moves it, so no retry can come before the obstacle is
        // gone.
        var clock = new FakeTimeProvider();
        using (var file = new PreferenceFile(folder, this, clock))
        {
            var preferences = new Preferences(file);
            preferences.SetInt("coins", 3);
            preferences.Commit();
            // The commit does not wait for the disk, so the test polls for the report, for at most
            // ten seconds.
            Assert.True(SpinWait.SpinUntil(() => !lines.IsEmpty, 10_000));
            Assert.Equal(2, OnDisk()["coins"].Number);
            // File.Exists is false for a folder, so this holds when the obstacle is at the .tmp
            // path; when it is at .bak, it shows that the finished temporary file was cleared
            // away.
            Assert.False(File.Exists(MainFile + ".tmp"));

            // Nothing changes once the disk is back, and yet it is saved before the game quits.
            Directory.Delete(obstacle);
            Assert.True(SpinWait.SpinUntil(() =>
            {
                // Moved on at every poll and not just once, so that a retry timer set a little
                // later still fires.
                clock.Advance(PreferenceFile.RetryPeriod);
                return OnDisk()["coins"].Number == 3;
            }, 10_000));
        }
        Assert.Equal(2, lines.Count);
        Assert.StartsWith($"The game cannot be saved to {Path.Combine(folder, named)}, and keeps trying: ", lines.First());
        Assert.Equal("The game is saved again.", lines.Last());

        // The next run says it once again, and once more, as it quits, that what it played is lost.
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);
        using (var file = new PreferenceFile(folder, this))
        {
            // BeginQuitting is not called in this run, so the writer reports the refusal first, as
            // line three, and closing the file adds the fourth about the loss.
            Step(new Preferences(file), 4);
            Assert.True(SpinWait.SpinUntil(() => lines.Count == 3, 10_000));
        }
        Assert.Equal(4, lines.Count);
        Assert.Contains(", and keeps trying: ", lines.ElementAt(2));
        Assert.Contains("before it quits, and what was played in this run is lost: ", lines.Last());
    }

    // A save refused only as the game quits, or one that was refused before and still is, after one that went through.
    [Theory]
    [InlineData(false, "in this run")]
    [InlineData(true, "since 00:00:00")]
    public void A_save_refused_as_the_game_quits_says_once_what_is_lost_and_promises_no_more_tries(
        bool failingBefore, string since)
    {
        Play(preferences => preferences.SetInt("coins", 1));
        // The clock starts at midnight and is never advanced, which is where the 00:00:00 in the
        // expected message comes from.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero));
        using (var file = new PreferenceFile(folder, this, clock))
        {
            var preferences = new Preferences(file);
            if (failingBefore)
            {
                Step(preferences, 2);
                // The save of 2 has to be on the disk before the way is blocked; otherwise there
                // would be no successful save from which the loss is counted.
                Assert.True(SpinWait.SpinUntil(() => Saved() == 2, 10_000));
                Directory.CreateDirectory(MainFile + ".tmp");
                Step(preferences, 3);
                Assert.True(SpinWait.SpinUntil(() => !lines.IsEmpty, 10_000));
                Assert.Equal(SaveState.Failing, file.State);
                // Set but not yet committed, so that the commit after BeginQuitting has something
                // new to save, as in the other branch.
                preferences.SetInt("coins", 4);
            }
            else
            {
                Directory.CreateDirectory(MainFile + ".tmp");
                preferences.SetInt("coins", 2);
            }
            // Comes before the commit, so that the refusal is told by the last try alone. The
            // other way round, the writer could report it first and promise more tries.
            file.BeginQuitting();
            preferences.Commit();
        }
        // What the last successful save left: 2 if one went through in this run, otherwise the 1
        // from the run before.
        Assert.Equal(failingBefore ? 2 : 1, OnDisk()["coins"].Number);
        Assert.Matches(
            $"^The game cannot be saved to {Regex.Escape(MainFile)}.tmp before it quits, and what was played " +
            $"{since} is lost: ", lines.Last());
        // A failure before quitting has already been reported once, so the line about the loss is
        // the second; otherwise it is the only one.
        Assert.Equal(failingBefore ? 2 : 1, lines.Count);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_can_neither_be_opened_nor_hold_a_lock_file_is_a_refused_save()
    {
        Play(preferences => preferences.SetInt("coins", 1));
        var clock = new FakeTimeProvider();
        try
        {
            BoundByPermissions(() =>
            {
                // With execute permission alone, a file can still be opened by its name, but the
                // folder can be neither listed nor given new files. So the old value loads while
                // locking and saving fail.
                File.SetUnixFileMode(folder, UnixFileMode.UserExecute);
                using var file = new PreferenceFile(folder, this, clock);
                var preferences = new Preferences(file);
                Assert.Equal(1, preferences.GetInt("coins"));
                // The line is there before anything is committed: opening the file is enough to
                // find the folder locked out.
                Assert.Single(lines);
                // The line comes as the folder is found locked out; the write is tried after it.
                Step(preferences, 2);
                // Without waiting for the attempt, the next check could pass just because no write
                // had been tried yet.
                Assert.True(SpinWait.SpinUntil(() => file.WritesTried == 1, 10_000));
                Assert.Equal(1, OnDisk()["coins"].Number);

                // No further commit follows. The pending 2 must reach the disk through a retry,
                // once the clock is moved on.
                File.SetUnixFileMode(folder, AllForOwner);
                Assert.True(SpinWait.SpinUntil(() =>
                {
                    clock.Advance(PreferenceFile.RetryPeriod);
                    return OnDisk()["coins"].Number == 2;
                }, 10_000));
            });
        }
        finally
        {
            // Done even when an assertion failed, and after the thread has ended, so that Dispose
            // can delete the folder.
            File.SetUnixFileMode(folder, AllForOwner);
        }
        Assert.Equal(2, lines.Count);
        Assert.StartsWith($"The game cannot be saved to {folder}, and keeps trying: ", lines.First());
        Assert.Equal("The game is saved again.", lines.Last());
        // The folder's own lock was taken once it could be, and no lock file in its stead.
        Assert.Equal(["prefs.json", "prefs.json.bak"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_can_be_written_but_not_read_is_held_through_a_lock_file()
    {
        Play(preferences => preferences.SetInt("coins", 1));
        try
        {
            BoundByPermissions(() =>
            {
                // Files can be created and opened by name, but the folder itself cannot be opened
                // for reading, so the lock has to be on a file inside it.
                File.SetUnixFileMode(folder, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                using (var file = new PreferenceFile(folder, this))
                {
                    var first = new Preferences(file);
                    Step(first, 2);
                    Assert.True(SpinWait.SpinUntil(() => Saved() == 2, 10_000));
                    // The second copy meets the same permissions, so both turn to the lock file,
                    // and the later one is refused.
                    Assert.Throws<PreferencesInUseException>(() => new PreferenceFile(folder, this));

                    // Once the folder can be read again, the one that can lock it is still kept out.
                    File.SetUnixFileMode(folder, AllForOwner);
                    Assert.Throws<PreferencesInUseException>(() => new PreferenceFile(folder, this));
                    // Not waited for: closing the file at the end of the block saves it, as the 3
                    // expected at the end shows.
                    Step(first, 3);
                }
                // And once the first has quit, a copy on the folder keeps out one on the lock file.
                using (new PreferenceFile(folder, this))
                {
                    File.SetUnixFileMode(folder, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                    Assert.Throws<PreferencesInUseException>(() => new PreferenceFile(folder, this));
                }
            });
        }
        finally
        {
            File.SetUnixFileMode(folder, AllForOwner);
        }
        Assert.Equal(3, Saved());
        Assert.Empty(lines);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_copy_on_the_folder_gives_way_to_one_that_made_a_lock_file_when_the_folder_could_not_be_read()
    {
        var clock = new FakeTimeProvider();
        try
        {
            BoundByPermissions(() =>
            {
                // The folder is still readable here, so this copy locks the folder itself and
                // makes no lock file.
                using var firstFile = new PreferenceFile(folder, this, clock);
                var first = new Preferences(firstFile);
                Step(first, 1);
                Assert.True(SpinWait.SpinUntil(() => Saved() == 1, 10_000));

                File.SetUnixFileMode(folder, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                // This copy cannot read the folder and so does not meet the first one's lock. It
                // starts, and for a moment two copies are running.
                using (var secondFile = new PreferenceFile(folder, this))
                {
                    var second = new Preferences(secondFile);
                    // Moves the first copy's clock until its check at rest finds the second. The
                    // second runs on the real clock and is not affected.
                    CheckUntilSaid(clock);
                    Step(second, 10);
                    Step(first, 2);
                }
                // The second has quit by now, yet the first must stay silent: the 10 expected
                // below would be 3 if it took up saving again.
                Step(first, 3);
            });
        }
        finally
        {
            File.SetUnixFileMode(folder, AllForOwner);
        }
        Assert.Equal(10, Saved());
        Assert.Equal(
            $"Another copy of the game is already running on the saved game in {folder}. This copy saves nothing " +
            "more, so as not to undo the other's progress.",
            Assert.Single(lines));
    }

    // An older start's copy, numbered as by the game or with the largest number there is, after which the copies are
    // numbered from 1 again.
    [Theory]
    [InlineData(7, 10)]
    [InlineData(long.MaxValue, 4)]
    public void Damage_that_comes_back_at_every_start_leaves_only_the_newest_copies(long older, long newest)
    {
        Play(preferences => preferences.SetInt("coins", 1));
        Play(preferences => preferences.SetInt("coins", 2));
        File.WriteAllText(MainFile + $".damaged-{older}", "an older start's damage");
        // Counting from 8 makes the start and the number of its copy agree in the case that begins
        // with 7.
        for (int start = 8; start <= 12; start++)
        {
            File.WriteAllText(MainFile, $"damage {start}");
            Play(preferences => Assert.Equal(1, preferences.GetInt("coins")));
        }

        // Sorting as text gives the order of the numbers here, since the three have equally many
        // digits in both cases.
        Assert.Equal(
            [$"prefs.json.damaged-{newest}", $"prefs.json.damaged-{newest + 1}", $"prefs.json.damaged-{newest + 2}"],
            Directory.GetFiles(folder, "*.damaged-*").Select(Path.GetFileName).Order());
        // The content shows which start each copy came from: with 4 as the lowest number, start 10
        // is in copy 4 and start 12 in copy 6.
        for (int start = 10; start <= 12; start++)
            Assert.Equal($"damage {start}", File.ReadAllText(MainFile + $".damaged-{newest + start - 10}"));
        Assert.Contains($"is kept as {MainFile}.damaged-{newest + 2};", lines.Last());
    }

    // Whether the first copy is writing or at rest when the folder is moved, and whether a second copy starts on the
    // folder now at the path before the first has noticed.
    [Theory]
    [InlineData("renamed", "writes", false)]
    [InlineData("renamed", "writes", true)]
    [InlineData("renamed", "rests", false)]
    [InlineData("renamed", "rests", true)]
    [InlineData("deleted", "writes", false)]
    [InlineData("deleted", "writes", true)]
    [InlineData("deleted", "rests", false)]
    [InlineData("deleted and made again", "writes", false)]
    [InlineData("deleted and made again", "writes", true)]
    [InlineData("deleted and made again", "rests", true)]
    [InlineData("restored from a copy", "writes", false)]
    [InlineData("restored from a copy", "writes", true)]
    [InlineData("restored from a copy", "rests", false)]
    [InlineData("restored from a copy", "rests", true)]
    public void A_folder_moved_from_under_the_game_is_followed_and_never_shared_with_a_second_copy(
        string treatment, string firstCopy, bool secondCopyFirst)
    {
        // The checks at rest come only when the test says.
        var clock = new FakeTimeProvider();
        using (var file = new PreferenceFile(folder, this, clock))
        {
            var first = new Preferences(file);
            Step(first, 1);
            // The first save is finished before the folder is touched, so the copy is at rest and
            // the file is there to be moved or copied.
            Assert.True(SpinWait.SpinUntil(() => Saved() == 1, 10_000));
            switch (treatment)
            {
                case "renamed":
                    Directory.Move(folder, Moved);
                    break;
                case "deleted":
                    Directory.Delete(folder, recursive: true);
                    break;
                case "deleted and made again":
                    Directory.Delete(folder, recursive: true);
                    Directory.CreateDirectory(folder);
                    break;
                default:
                    Directory.Move(folder, Moved);
                    Directory.CreateDirectory(folder);
                    // Copies whatever the first copy left, so the new folder looks the same and
                    // differs only in being another folder.
                    foreach (string saved in Directory.GetFiles(Moved))
                        File.Copy(saved, Path.Combine(folder, Path.GetFileName(saved)), overwrite: true);
                    break;
            }

            if (!secondCopyFirst)
            {
                // The first copy holds the folder now at the path, and saves into it.
                if (firstCopy == "writes")
                {
                    // No clock is moved here, so it is the write itself that must notice the
                    // change and go to the folder now at the path.
                    Step(first, 2);
                    Assert.True(SpinWait.SpinUntil(() => Saved() == 2, 10_000));
                }
                else
                {
                    CheckUntilSaid(clock);
                }
                // Whichever way the first copy noticed, it must by now hold the new folder, or a
                // second one could start and both would save.
                Assert.Throws<PreferencesInUseException>(() => new PreferenceFile(folder, this));
                Step(first, 3);
            }
            else
            {
                // The first copy's lock is on the old folder, so this one may start. From here on
                // the first has lost its right to save.
                using (var secondFile = new PreferenceFile(folder, this))
                {
                    var second = new Preferences(secondFile);
                    Step(second, 10);
                    Assert.True(SpinWait.SpinUntil(() => Saved() == 10, 10_000));
                    if (firstCopy == "writes")
                    {
                        Step(first, 2);
                        // Waits for the first copy's line, not for the disk, because its 2 must
                        // never arrive there.
                        Assert.True(SpinWait.SpinUntil(() => !lines.IsEmpty, 10_000));
                    }
                    else
                    {
                        CheckUntilSaid(clock);
                    }
                    Step(first, 3);
                    // Committed after the first copy's 3, and saved when this block closes the
                    // file. It is the 11 expected at the end.
                    Step(second, 11);
                }
                // Once the second has quit, the first neither takes the folder back nor keeps out a third copy, and
                // quitting last, it does not undo the second's progress.
                CheckAgain(file, clock);
                // Opening would throw if the first copy had taken the folder back during the
                // checks just run.
                using (new PreferenceFile(folder, this))
                {
                }
                // The first copy is closed after this with 4 unsaved. Were it to write on
                // quitting, the 11 would be lost.
                Step(first, 4);
            }
        }

        Assert.Equal(secondCopyFirst ? 11 : 3, Saved());
        Assert.Equal(
            secondCopyFirst
                ? $"Another copy of the game is already running on the saved game in {folder}. This copy saves " +
                  "nothing more, so as not to undo the other's progress."
                : $"The saved game's folder was moved or replaced, so the game saves into the one at {folder}.",
            Assert.Single(lines));
    }

    // The player is told as soon as the check finds it, not at the next write, which may come after a win.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_copy_at_rest_whose_folder_is_replaced_by_one_it_cannot_write_says_so_at_its_check()
    {
        var clock = new FakeTimeProvider();
        try
        {
            BoundByPermissions(() =>
            {
                using var file = new PreferenceFile(folder, this, clock);
                var preferences = new Preferences(file);
                Step(preferences, 1);
                Assert.True(SpinWait.SpinUntil(() => Saved() == 1, 10_000));

                Directory.Move(folder, Moved);
                Directory.CreateDirectory(folder);
                File.Copy(Path.Combine(Moved, "prefs.json"), MainFile);
                // The new folder holds a readable save but can be neither locked nor written, so
                // following the move must fail.
                File.SetUnixFileMode(folder, UnixFileMode.UserExecute);
                // Nothing has been committed since the move, so the line can come from the check
                // alone.
                CheckUntilSaid(clock);
                Assert.Equal(SaveState.Failing, file.State);

                File.SetUnixFileMode(folder, AllForOwner);
                // No commit here either: the state must return to Saving because a check finds the
                // folder usable, not because a write went through.
                CheckAgain(file, clock);
                Assert.Equal(SaveState.Saving, file.State);
                Step(preferences, 2);
            });
        }
        finally
        {
            File.SetUnixFileMode(folder, AllForOwner);
        }
        Assert.Equal(2, Saved());
        Assert.Equal(3, lines.Count);
        Assert.StartsWith($"The game cannot be saved to {folder}, and keeps trying: ", lines.First());
        // Sorted, since the order of these two lines is not part of the rule. The first says "can
        // be saved" and not "is saved", as nothing has been written at that point.
        Assert.Equal(
            ["The game can be saved again.",
                $"The saved game's folder was moved or replaced, so the game saves into the one at {folder}."],
            lines.Skip(1).Order());
    }

    [Fact]
    public void A_copy_at_rest_whose_folder_stays_takes_nothing_and_says_nothing()
    {
        var clock = new FakeTimeProvider();
        using (var file = new PreferenceFile(folder, this, clock))
        {
            var preferences = new Preferences(file);
            Step(preferences, 1);
            Assert.True(SpinWait.SpinUntil(() => Saved() == 1, 10_000));
            // Two checks with the folder in place must neither report anything nor let go of the
            // lock, which the next line tests.
            CheckAgain(file, clock);
            Assert.Throws<PreferencesInUseException>(() => new PreferenceFile(folder, this));
        }
        Assert.Empty(lines);
        // One save leaves no last good copy, and a folder that can be locked itself leaves no lock
        // file.
        Assert.Equal(["prefs.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void The_file_follows_the_game_and_always_holds_a_whole_tick() =>
        Play(preferences =>
        {
            preferences.SetInt("earned", 0);
            preferences.SetInt("spent", 0);
            preferences.Commit();
            // Reading the disk throws while there is no file, so the loop below must not start
            // before the first save.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), 10_000));

            // Five different values seen while the game runs show that the file is written during
            // play and not just at quitting.
            var seen = new HashSet<double>();
            Assert.True(SpinWait.SpinUntil(() =>
            {
                preferences.SetInt("earned", preferences.GetInt("earned") + 1);
                preferences.SetInt("spent", preferences.GetInt("spent") + 1);
                preferences.Commit();
                var disk = OnDisk();
                // Both values rise by one in each tick, so a difference on the disk would mean
                // that half a tick had been saved.
                Assert.Equal(disk["earned"], disk["spent"]);
                seen.Add(disk["earned"].Number);
                return seen.Count == 5;
            }, 20_000));
        });

    [Theory]
    [InlineData("kept")]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void A_second_copy_is_refused_however_the_lock_file_is_treated(string treatment) =>
        Play(_ =>
        {
            string lockFile = Path.Combine(folder, "prefs.lock");
            // The lock file is there only if the folder could not be locked itself; otherwise
            // deleting changes nothing, and replacing puts a stray file there that must not
            // matter.
            if (treatment != "kept" && File.Exists(lockFile))
                File.Delete(lockFile);
            if (treatment == "replaced")
                File.WriteAllText(lockFile, "");
            Assert.Throws<PreferencesInUseException>(() => new PreferenceFile(folder, this));
        });

    /// <summary>Runs the checks at rest until the game says something.</summary>
    void CheckUntilSaid(FakeTimeProvider clock) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            clock.Advance(PreferenceFile.CheckPeriod);
            return !lines.IsEmpty;
        }, 10_000));

    /// <summary>Runs two more checks at rest.</summary>
    static void CheckAgain(PreferenceFile file, FakeTimeProvider clock)
    {
        // Two, because a check already under way at the call may account for the first; the second
        // has then surely begun after it.
        int done = file.ChecksAtRest + 2;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            clock.Advance(PreferenceFile.CheckPeriod);
            return file.ChecksAtRest >= done;
        }, 10_000));
    }

    /// <summary>
    /// One tick of the game with a single change. It returns before the value is on the disk, so
    /// callers that need it there poll for it.
    /// </summary>
    static void Step(Preferences preferences, int coins)
    {
        preferences.SetInt("coins", coins);
        preferences.Commit();
    }

    /// <summary>The coins on the disk, or null where there is no whole file.</summary>
    double? Saved()
    {
        // A missing file and a missing folder both throw kinds of IOException. Tests poll this
        // while the folder may be gone, so that counts as not saved yet.
        try
        {
            return OnDisk().TryGetValue("coins", out var coins) ? coins.Number : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Runs an action on a thread of its own that the folders' permissions bind even when the tests run as an
    /// administrator, as they bind a player. The threads that it starts, such as a writer, inherit that.
    /// </summary>
    static void BoundByPermissions(Action action)
    {
        // An exception that left the thread would end the whole test process. It is carried over
        // and thrown again on the caller's thread, with its stack trace, so the test fails in the
        // usual way.
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                if (OperatingSystem.IsLinux())
                    DropPermissionOverrides();
                action();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        // Waiting here keeps the test in order and makes it sound to read the failure, which the
        // other thread sets.
        thread.Join();
        failure?.Throw();
    }

    // Linux keeps capabilities for each thread: this one alone loses the right to override and to read past a
    // folder's permissions.
    static void DropPermissionOverrides()
    {
        // Masks for bits 1 and 2, which are the values 2 and 4.
        const uint overrideAccess = 1 << 1, readAndSearch = 1 << 2;
        // The version of the interface, and this thread; then the effective, permitted and inheritable sets of the
        // first 32 capabilities, and of the next 32.
        int[] header = [0x20080522, 0];
        // Three sets, each in two words of 32 bits, make six.
        uint[] sets = new uint[6];
        Assert.Equal(0, CapabilityGet(header, sets));
        // Clears the two bits in the first word, the effective set, and leaves the rest as read.
        // Hence the call before it: the system sets all the words at once.
        sets[0] &= ~(overrideAccess | readAndSearch);
        Assert.Equal(0, CapabilitySet(header, sets));
    }

    /// <summary>
    /// Returns 0 on success. The array is marked as output because the call fills it.
    /// </summary>
    [DllImport("libc", EntryPoint = "capget")]
    static extern int CapabilityGet(int[] header, [Out] uint[] sets);

    [DllImport("libc", EntryPoint = "capset")]
    static extern int CapabilitySet(int[] header, uint[] sets);

    // One run of the game, which quits as the game does: it says so before its last commit, so that a refused write
    // is told once, by the last try, and not also by the writer if it happens to try first.
    void Play(Action<Preferences> run)
    {
        // Closed after the commit below, when the method returns, so the last write is finished
        // before the caller looks at the disk or starts another run.
        using var file = new PreferenceFile(folder, this);
        var preferences = new Preferences(file);
        run(preferences);
        file.BeginQuitting();
        preferences.Commit();
    }

    /// <summary>
    /// Reads the file afresh at each call. It throws if there is none, which Saved turns into null,
    /// and expects a whole save otherwise.
    /// </summary>
    Dictionary<string, PreferenceValue> OnDisk() => PreferenceJson.Read(File.ReadAllBytes(MainFile))!;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>
    /// Code that asks before logging must not skip a message that a test counts.
    /// </summary>
    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// Keeps the finished text alone; level and exception are dropped, so tests can check just the
    /// wording. May run on the writer's thread.
    /// </summary>
    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter) => lines.Enqueue(formatter(state, exception));
}
