/*
 * Checks sound in two ways: by measuring the samples of the library's clips, and by reading the
 * audio sources of a running game. Render supplies the samples as floats for the first kind. The
 * second kind drives a HeadlessGame with clicks, swipes and waits, then looks at the clip, volume
 * or mute state of its sources. Music.instance and Sounds.instance are read only after the game
 * has started.
 */
namespace Vorlik.Tests;

public class SoundTests
{
    public static TheoryData<string> Clips => [.. SoundPlayers.Library.Names()];

    [Theory]
    [MemberData(nameof(Clips))]
    public async Task A_clip_neither_clips_nor_clicks_where_it_ends_or_loops(string name)
    {
        float[] samples = await Render(name);
        // The largest step between neighbouring samples is the yardstick for the loop seam below.
        float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.96f);
        // An effect must begin and end close to silence. Any other clip is judged as a loop: the
        // jump from its last sample to its first may be at most half its steepest inner step, so
        // 0.1 inside allows 0.05 at the seam.
        if (name.StartsWith("effects/", StringComparison.Ordinal))
            Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.01f, 0.01f));
        else
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest / 2);
        if (name.StartsWith("themes/", StringComparison.Ordinal))
            Assert.InRange(samples.Length, 30 * Mixer.SampleRate, int.MaxValue);
    }

    [Fact]
    public async Task The_effects_are_of_even_loudness_and_carry_over_the_music()
    {
        using HeadlessGame game = new HeadlessGame().Start();
        float level = Sounds.instance!.CommonSoundLevel;
        // Music and effects are each scaled by the level they are played at, so that the loudness
        // compared is what the player hears.
        float music = Synthesiser.Loudness(await Render("themes/thinking")) * Music.FullVolume;

        float[][] effects = await Task.WhenAll(SoundPlayers.Library.Names("effects/").Select(Render));
        float[] loudness = [.. effects.Select(effect => Synthesiser.Loudness(effect) * level)];

        Assert.InRange(loudness.Max() / loudness.Min(), 1, 2);
        // With music at 0.1, the quietest effect must lie between 0.15 and 0.4, and by the check
        // above the loudest may be at most twice that.
        Assert.InRange(loudness.Min() / music, 1.5f, 4);
    }

    [Fact]
    public async Task The_mixer_plays_a_source_and_stops_it_without_a_click()
    {
        var source = new AudioSource { Clip = SoundPlayers.Library.Get("places/Museum"), Loop = true };
        using HeadlessGame game = new HeadlessGame().Showing(new Node().With(source));
        // The samples are awaited first, so that the mixer has them when the source starts.
        await source.Clip.Samples;
        float[] heard = new float[40_000];

        source.Play();
        game.Run.Mixer.Fill(heard.AsSpan(0, 20_000));
        source.Stop();
        game.Run.Mixer.Fill(heard.AsSpan(20_000));

        Assert.Contains(heard, sample => sample > 0.02f);
        // Stop falls between these two samples, where a hard cut from a loud sample would show as
        // a jump. The last sample must be exactly zero, so the sound has to die away within the
        // second half.
        Assert.Equal(heard[19_999], heard[20_000], tolerance: 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(20).Start(SceneNames.Map);
        Music music = Music.instance!;

        // The second fade starts while the first may still be running. Were the first to go on, it
        // could leave the wrong clip or a volume short of full.
        Music.PlayComics();
        game.Wait(0.3f);
        Music.PlayLocation();
        game.Wait(1);

        Assert.Equal((music.GameMusic, Music.FullVolume), (music.AudioMain.Clip, music.AudioMain.Volume));
    }

    [Fact]
    public void The_casino_has_its_own_track_and_the_map_brings_the_main_theme_back()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(100).StartCasino();
        Music music = Music.instance!;
        game.Wait(1);
        Assert.Equal(("themes/thinking", "places/Casino"),
            (music.AudioMain.Clip!.Name, music.AudioSubstract.Clip!.Name));

        game.Click("pause");
        game.Click("LoseWindow.Map");
        game.Wait(1);

        Assert.Equal((music.MainTheme, false), (music.AudioMain.Clip, music.AudioSubstract.IsPlaying));
    }

    [Fact]
    public void The_switches_mute_at_once_and_from_the_start_of_the_next_run()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3).Start(SceneNames.Start);
        // The sources are looked up at each call, so the second call checks those of the new run.
        void AssertAllMuted() => Assert.All(game.Run.Scenes.FindAll<AudioSource>(), source => Assert.True(source.Mute));

        game.Click("settings");
        game.Click("Sound switch");
        game.Click("Music switch");
        AssertAllMuted();

        game.Kill();
        game.Start();
        AssertAllMuted();
    }

    [Fact]
    public void A_swipe_is_heard_and_a_full_pool_cuts_off_only_its_last_source()
    {
        using HeadlessGame game = new HeadlessGame().StartLevel(BoardPlay.PlainLevel);
        IReadOnlyList<AudioSource> pool = Sounds.instance!.Audios;

        game.Swipe(Person.MoveDirection.Right);
        // The swipe holds the first source, so this is one win more than there is room for. With
        // four sources, three wins fill the pool, and the fourth win and then the loss each
        // replace the last one.
        foreach (AudioSource _ in pool)
            Effect.Win.Play();
        Effect.Loss.Play();

        Assert.Equal(("effects/Turn", "effects/Loss"), (pool[0].Clip!.Name, pool[^1].Clip!.Name));
    }

    [Fact]
    public void The_buttons_are_silent_and_only_a_level_button_of_the_map_sounds()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3).Start(SceneNames.Map);
        game.SettleOnMap();
        IReadOnlyList<AudioSource> pool = Sounds.instance!.Audios;

        game.Click("more energy");
        game.Click("No");
        Assert.All(pool, source => Assert.Null(source.Clip));

        game.OpenLevel(3);
        // Sources that have played nothing have a null clip, which OfType drops, so the list holds
        // just the sounds played.
        Assert.Equal(["effects/LevelButton"], pool.Select(source => source.Clip?.Name).OfType<string>());
    }

    /// <summary>
    /// Dividing by short.MaxValue brings the samples to about -1 to 1: 32767 becomes 1.
    /// </summary>
    static async Task<float[]> Render(string name) =>
        [.. (await SoundPlayers.Library.Get(name).Samples).Select(sample => (float)sample / short.MaxValue)];
}
