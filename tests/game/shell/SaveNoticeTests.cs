using Microsoft.Extensions.Time.Testing;

namespace Vorlik.Tests;

/// <summary>Two copies of the game on one saved game, and a folder that refuses the writes, as a player meets them.
/// </summary>
public sealed class SaveNoticeTests : IDisposable
{
    const string Coins = "CharacterResources._Money";

    readonly string folder = Directory.CreateTempSubdirectory("vorlik-").FullName;
    readonly RecordingLog log = new();

    // Drives the store's checks and tries, which wait on it; the game's own clock is the harness's.
    readonly FakeTimeProvider storeClock = new();

    string MainFile => Path.Combine(folder, "prefs.json");

    string Moved => folder + "-moved";

    public void Dispose()
    {
        foreach (string left in new[] { folder, Moved }.Where(Directory.Exists))
            Directory.Delete(left, recursive: true);
    }

    // The first copy gives way at a write while its player swipes through a level, or at its check while it rests on
    // the map.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_that_gives_way_to_another_stops_play_under_a_notice_whose_one_answer_quits(bool plays)
    {
        using var first = new PreferenceFile(folder, log, storeClock);
        using var game = new HeadlessGame(store: first);
        game.Device.SpeakLike(Language.DE);
        game.AsPlayerAfter(2, coins: 100);
        if (plays)
            game.StartLevel(3).DismissStory();
        else
            game.Start(SceneNames.Map).Wait(1);
        // Once all that was played is on the disk, the first copy writes nothing until it checks its folder. Were it
        // still writing, it could take the new folder before the second copy, as it should when it finds its own
        // replaced with nobody in the new one.
        Assert.True(SpinWait.SpinUntil(() => HoldsAllThatIsCommitted(game.Prefs), 10_000));

        // The folder is put back from a copy, and a second copy starts on it and saves its own progress.
        PutFolderBackFromACopy();
        using (var second = new PreferenceFile(folder, log))
        {
            var other = new Preferences(second);
            other.SetInt(Coins, 999);
            other.Commit();
            Assert.True(SpinWait.SpinUntil(() => CoinsOnDisk() == 999, 10_000));

            // The notice may stop the swipes before the last.
            if (plays)
                game.SwipeSolution();
            Assert.True(SpinWait.SpinUntil(() =>
            {
                storeClock.Advance(PreferenceFile.CheckPeriod);
                return first.State == SaveState.Superseded;
            }, 10_000));
            game.Wait(0.5f);

            Node notice = game.The<SaveStoppedWindow>().Node;
            Assert.True(notice.IsShown);
            Assert.Contains(Localizator.GetTextValueForLanguage("SaveStopped.OtherWindow", Language.DE), game.Texts());
            // Nothing beneath can be pressed, and neither the back key nor an arrow key gets past it.
            Assert.Equal(["SaveStopped.Quit"], game.Controls().Select(control => control.Name));
            string scene = game.Scene;
            game.Press(Key.Back);
            game.Press(Key.Left);
            game.Wait(1);
            Assert.Equal((scene, true), (game.Scene, notice.IsShown));
            Assert.Equal(["SaveStopped.Quit"], game.Controls().Select(control => control.Name));

            game.Click("SaveStopped.Quit");
            Assert.True(game.Run.QuitRequested);
            game.Quit();
        }

        // Quitting last, it has not undone the other's progress.
        first.Dispose();
        Assert.Equal(999, CoinsOnDisk());
    }

    [Fact]
    public void A_folder_that_refuses_the_writes_is_told_and_the_player_may_play_on_until_it_saves_again()
    {
        using var file = new PreferenceFile(folder, log, storeClock);
        using var game = new HeadlessGame(store: file);
        OpenSettings(game, Language.FR);
        Assert.True(SpinWait.SpinUntil(() => CoinsOnDisk() == 100, 10_000));
        List<string> inSettings = [.. game.Controls().Select(control => control.Name)];

        RefuseTheNextWrite(game, file);
        Assert.True(game.The<SaveStoppedWindow>().Node.IsShown);
        Assert.Contains(Localizator.GetTextValueForLanguage("SaveStopped.FolderRefuses", Language.FR), game.Texts());
        Assert.Equal(["SaveStopped.PlayOn", "SaveStopped.Quit"], game.Controls().Select(control => control.Name));

        // Playing on, the player keeps a badge in sight that says that nothing is saved, and it brings the notice back.
        game.Click("SaveStopped.PlayOn");
        Assert.False(game.Shows<SaveStoppedWindow>());
        Assert.Equal(["SaveStopped.Title", .. inSettings], game.Controls().Select(control => control.Name));
        game.Click("SaveStopped.Title");
        Assert.True(game.The<SaveStoppedWindow>().Node.IsShown);
        game.Click("SaveStopped.PlayOn");
        Assert.Contains(Localizator.GetTextValueForLanguage("SaveStopped.Title", Language.FR).ToUpperInvariant(),
            game.Texts());

        // Once the folder takes the writes again, everything played is saved, and the game says so.
        Directory.Delete(MainFile + ".tmp");
        Assert.True(SpinWait.SpinUntil(() =>
        {
            storeClock.Advance(PreferenceFile.RetryPeriod);
            return file.State == SaveState.Saving;
        }, 10_000));
        game.Tick();
        Assert.Contains(Localizator.GetTextValueForLanguage("SaveStopped.SavedAgain", Language.FR), game.Texts());
        Assert.Equal(inSettings, game.Controls().Select(control => control.Name));
        Assert.Equal(game.Prefs.Keys.Order(), OnDisk().Keys.Order());
    }

    // A copy whose writes are refused lets its player play on, for it saves all once it can. Should a second copy take
    // the folder meanwhile, nothing played here can be kept any more, and the notice that is up must say so.
    [Fact]
    public void A_notice_that_offered_to_play_on_offers_only_to_quit_once_another_copy_takes_the_folder()
    {
        using var first = new PreferenceFile(folder, log, storeClock);
        using var game = new HeadlessGame(store: first);
        OpenSettings(game, Language.ES);
        Assert.True(SpinWait.SpinUntil(() => HoldsAllThatIsCommitted(game.Prefs), 10_000));
        RefuseTheNextWrite(game, first);
        Assert.Equal(["SaveStopped.PlayOn", "SaveStopped.Quit"], game.Controls().Select(control => control.Name));

        // The folder is put back from a copy that takes the writes, and a second copy starts on it first.
        PutFolderBackFromACopy();
        using var second = new PreferenceFile(folder, log);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            storeClock.Advance(PreferenceFile.RetryPeriod);
            return first.State == SaveState.Superseded;
        }, 10_000));
        game.Wait(0.5f);

        Assert.True(game.The<SaveStoppedWindow>().Node.IsShown);
        Assert.Contains(Localizator.GetTextValueForLanguage("SaveStopped.OtherWindow", Language.ES), game.Texts());
        Assert.DoesNotContain(Localizator.GetTextValueForLanguage("SaveStopped.FolderRefuses", Language.ES),
            game.Texts());
        Assert.Equal(["SaveStopped.Quit"], game.Controls().Select(control => control.Name));
        game.Press(Key.Back);
        game.Wait(1);
        Assert.True(game.The<SaveStoppedWindow>().Node.IsShown);
        game.Click("SaveStopped.Quit");
        Assert.True(game.Run.QuitRequested);
    }

    // A player with some progress, in the settings, whose sound switch makes the game save.
    static void OpenSettings(HeadlessGame game, Language language)
    {
        game.Device.SpeakLike(language);
        game.AsPlayerAfter(5, coins: 100).Start(SceneNames.Start).Click("settings");
    }

    // A folder in the temporary file's place stops an administrator too. A write still under way holds the place for a
    // moment with its own temporary file.
    void RefuseTheNextWrite(HeadlessGame game, PreferenceFile file)
    {
        Assert.True(SpinWait.SpinUntil(() => TryMakeFolder(MainFile + ".tmp"), 10_000));
        game.Click("Sound switch");
        Assert.True(SpinWait.SpinUntil(() => file.State == SaveState.Failing, 10_000));
        game.Wait(0.5f);
    }

    // The files only: a folder in the temporary file's place stays behind.
    void PutFolderBackFromACopy()
    {
        Directory.Move(folder, Moved);
        Directory.CreateDirectory(folder);
        foreach (string saved in Directory.GetFiles(Moved))
            File.Copy(saved, Path.Combine(folder, Path.GetFileName(saved)), overwrite: true);
    }

    static bool TryMakeFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    bool HoldsAllThatIsCommitted(Preferences prefs)
    {
        var disk = OnDisk();
        return disk.Count == prefs.Keys.Count && prefs.Keys.All(key => disk.TryGetValue(key, out var value) &&
            (value.Text ?? "") == prefs.GetString(key) &&
            (value.Text is null ? (float)value.Number : 0) == prefs.GetFloat(key));
    }

    double? CoinsOnDisk() => OnDisk().TryGetValue(Coins, out var coins) ? coins.Number : null;

    Dictionary<string, PreferenceValue> OnDisk()
    {
        try
        {
            return PreferenceJson.Read(File.ReadAllBytes(MainFile)) ?? [];
        }
        catch (IOException)
        {
            return [];
        }
    }
}
