/*
 * Runs a comic as a coroutine: Play takes the comics in turn, and Reveal shows the panels of each.
 * A tap only sets a flag, which Reveal polls to cut the current wait short. Game time stands still
 * from OnShown to OnHidden, so the waits count real seconds. After the last comic the intro calls
 * LoadLevel, and in either case the node is destroyed.
 */
using Vorlik.Services.Ads;

namespace Vorlik.Game.Shell;

/// <summary>Reveals comics panel by panel while the game stands still. The intro leads into level 1.</summary>
public sealed class ComicsControl : Component
{
    /// <summary>
    /// Set once the intro has led into the first level. From then on LoadLevel does nothing and
    /// OnCreate leaves the cover alone.
    /// </summary>
    const string SkipMapKey = "MapOpenSequence.SkipMap";
    const float PollSeconds = 0.1f, EndImageSeconds = 1.5f;

    IAdsService? _adsService;
    bool _nextPage;

    /// <summary>The intro is handing over to the first level.</summary>
    public event Action? LevelLoading;

    /// <summary>Covers the screen behind the intro. It must go when this component's node does.</summary>
    public Node? BlockScreen { get; set; }

    public bool IsEndComic { get; init; }
    public IReadOnlyList<ComicData> ComicData { get; set; } = [];

    public void Construct(IAdsService adsService) => _adsService = adsService;

    public void OnClick_NextPageToTrue() => _nextPage = true;

    public void LoadLevel()
    {
        if (Prefs.GetFlag(SkipMapKey))
            return;

        GameSystem.CasinoMode = false;
        // Levels count from 0, so this selects level 1. It is done before the game scene is
        // requested.
        Tasks.ListNumber = TerrainMatrix.CurrentList = TerrainMatrix.CurrentLevel = 0;
        Music.PlayLocation();
        Ads.Show(scenes => scenes.Game);
        Prefs.SetFlag(SkipMapKey, true);
        LevelLoading?.Invoke();
    }

    protected override void OnCreate()
    {
        if (!Prefs.GetFlag(SkipMapKey))
            BlockScreen?.Show();
    }

    protected override void OnShown()
    {
        _adsService?.Banner.HideBanner();
        // Paired with the Resume in OnHidden, which passes the same component.
        GameTime.Stop(this);
        if (IsEndComic)
            Music.PlayComicsGame();
        else
            Music.PlayComics();
    }

    protected override void OnHidden()
    {
        GameTime.Resume(this);
        if (IsEndComic)
            Music.StopComicsGame();
        else
            Music.StopComics();
    }

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator<Wait> Play()
    {
        for (int i = 0; i < ComicData.Count; i++)
        {
            // A comic is hidden only when the next one begins, so the last stays in view until the
            // node is destroyed.
            if (i > 0)
                ComicData[i - 1].ComicGO.Hide();
            foreach (Wait wait in Reveal(ComicData[i]))
                yield return wait;
        }

        if (!IsEndComic)
            LoadLevel();
        Node.Destroy();
    }

    IEnumerable<Wait> Reveal(ComicData comic)
    {
        comic.ComicGO.Show();
        _nextPage = false;
        // Zip stops at the shorter list, so a panel without a timer would not be shown.
        foreach ((Node page, float seconds) in comic.Pages.Zip(comic.TimersBetweenPages))
        {
            page.Show();
            // The wait is rounded up to whole polls: 0.35 seconds takes 4 polls, or 0.4 seconds.
            // With 0 seconds there is no poll at all.
            for (int polls = 0; polls * PollSeconds < seconds && !_nextPage; polls++)
                yield return Wait.RealSeconds(PollSeconds);
            // Clears the tap so that it turns one panel only, not the next one too.
            _nextPage = false;
            yield return Wait.NextFrame;
        }

        // The closing picture stays for its full time, since taps are not checked here.
        comic.EndImage.Show();
        yield return Wait.RealSeconds(EndImageSeconds);
    }
}
