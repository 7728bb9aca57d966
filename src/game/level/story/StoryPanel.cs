using Vorlik.Services.Ads;

namespace Vorlik.Game.Level;

/// <summary>A portrait with a line of the story. It stops the game and puts the banner away.</summary>
public abstract class StoryPanel : Component
{
    public const string EnterState = "Appear";
    public const string LeaveState = "Close";

    IAdsService? _adsService;

    public required Label Description { get; init; }
    public required Image Picture { get; init; }

    /// <summary>The end of its <see cref="LeaveState"/> must call <see cref="CloseWithAnimation"/>.</summary>
    public Animator? PanelAnimator { get; set; }

    public ObjectsHighlight? Highlight { get; set; }
    public Animator? Boost1 { get; set; }
    public Animator? Boost2 { get; set; }

    /// <summary>The level is won once the panel has closed.</summary>
    public bool InEnd { get; private set; }

    protected bool IsClosing => PanelAnimator?.State == LeaveState;

    /// <summary>The class-wide number of the frame shown last.</summary>
    protected abstract ref int Frame { get; }

    IBanner? Banner => ScenesKeeper.IsIn(scenes => scenes.Game) ? _adsService?.Banner : null;

    public void Construct(IAdsService adsService) => _adsService = adsService;

    /// <summary>The panel's button.</summary>
    public abstract void Close();

    public virtual void CloseWithAnimation()
    {
        Node.Hide();
        if (InEnd)
            GameSystem.OpenWindow(GameSystem.WindowType.Win);
        GiveWayToGame();
    }

    public void SaveLastFrame(int n) => Prefs.SetInt(FrameKey(n), n);

    public void LoadLastFrame()
    {
        int stored = Prefs.GetInt(FrameKey(Frame));
        Frame = stored > 0 ? stored - 1 : stored;
    }

    protected void ShowFrame(int index, Sprite portrait, string key, bool inEnd)
    {
        Node.Show();
        InEnd = inEnd;
        Frame = index;
        Picture.Sprite = portrait;
        Description.WriteKey(key);
        PanelAnimator?.Play(EnterState);
        Banner?.HideBanner();
    }

    protected void GiveWayToGame()
    {
        Highlight?.HighlightOff();
        Banner?.ShowBanner();
        if (GameSystem.AttemptCounter > 1)
            GameSystem.AttemptCounter = 0;
    }

    protected void PlayOnBoosts(string state)
    {
        if (GameSystem.instance is null || GameSystem.LevelStructFunction() != ObjectsHighlight.BoostLevel)
            return;

        Boost1?.Play(state);
        Boost2?.Play(state);
    }

    protected override void OnShown() => GameTime.Stop(this);

    protected override void OnHidden() => GameTime.Resume(this);

    // The voice outlives the scene, and the player may leave in mid-sentence.
    protected override void OnDestroy() => DialogSounds.Stop();

    string FrameKey(int n) => $"{GetType().Name}.Frame.{n}";
}
