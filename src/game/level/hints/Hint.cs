using SkiaSharp;

namespace Vorlik.Game.Level;

/// <summary>Reveals the first moves of the level's solution and marks which of them the player has followed.</summary>
public sealed partial class Hint : Component
{
    const int MovesPerHint = 3;
    const int WholeSolution = 100;

    float timer;

    public static Hint? instance => Sole<Hint>.Current;

    /// <summary>A hint has been paid for and is not applied yet.</summary>
    public static ref bool Hinted => ref PerRun.Field(false);

    /// <summary>The board is being set up again for a hint, so its story is not told again.</summary>
    public static ref bool ReloadWithHint => ref PerRun.Field(false);

    /// <summary>The swipes made on this board and not undone.</summary>
    public List<Person.MoveDirection> PlayersDirection { get; } = [];

    /// <summary>The moves revealed on this board.</summary>
    public int HintCount { get; private set; }

    /// <summary>Colours the arrows by the player's moves.</summary>
    public bool ActiveHintMode { get; set; } = true;

    /// <summary>One hint reveals the whole solution.</summary>
    public bool Test { get; set; } = true;

    public float HindPulsationDelaySec { get; init; } = 10;
    public string HindPulsationAnimation { get; init; } = "Pulsation";

    public required Window AdsHintWindow { get; init; }
    public required Animator HindAnimator { get; init; }
    public required Button Plus { get; init; }
    public Node PlusButton => Plus.Node;
    public Button? LoseHintButton { get; set; }

    public bool IsAllRevealed => Revealed >= Solution.Length;

    static Person.MoveDirection[] Solution => TerrainMatrix.instance?.LevelStruct.TurnsInHintPanel ?? [];

    static string Key => KeyOf(GameSystem.LevelStructFunction());

    int Revealed => Prefs.GetInt(Key, 0, 0, int.MaxValue - MovesPerHint);

    /// <summary>Where the store keeps how many moves of a level are revealed.</summary>
    public static string KeyOf(int level) => $"Hint.Level.{level}";

    /// <summary>Reveals more moves. They only fit an untouched board, so a touched one is set up again.</summary>
    public static void HintActivated()
    {
        if (instance is not { } hint)
            return;

        Hinted = true;
        if (SwipeManager.UserActionsNotZero())
        {
            ReloadWithHint = true;
            Ads.Show(scenes => scenes.Game);
        }
        else
        {
            hint.HintOpenAndInit();
        }

        hint.LockIfAllRevealed();
    }

    public void HintOpenAndInit()
    {
        TurnsChronicles.instance?.DeleteAllDictionaries();
        if (Hinted)
            Prefs.SetInt(Key, Test ? WholeSolution : Revealed + MovesPerHint);

        HintCount = Math.Min(Revealed, Solution.Length);
        FillStrip();
        if (Revealed > 0)
            OpenHint();
        TurnsChronicles.TurnCounter = 0;
        Hinted = false;
    }

    /// <summary>Colours the arrows, and tells whether the player has kept to the solution so far.</summary>
    public bool GetEquals()
    {
        if (!ActiveHintMode)
            return false;

        foreach (var (i, arrow) in Arrows.Index())
        {
            arrow.Color = i >= PlayersDirection.Count ? SKColors.White
                : PlayersDirection[i] == Solution[i] ? SKColors.Lime
                : SKColors.Red;
        }

        KeepNextArrowInView();
        return PlayersDirection.Zip(Solution).All(pair => pair.First == pair.Second);
    }

    public void HintButton()
    {
        HindAnimator.Play("Idle");
        if (Revealed > 0)
            OnOffPanel();
        else
            AdsHintWindow.OpenWindow();
    }

    protected override void OnCreate()
    {
        originalBestiaryY = BestiaryButton?.LocalPosition.Y ?? 0;
        x = ArrowWidth / 2;
        Sole<Hint>.Current = this;
    }

    protected override void OnStart()
    {
        StartRoutine(PulseWhenIdle());
        HintOpenAndInit();
        LockIfAllRevealed();
    }

    void LockIfAllRevealed()
    {
        if (!IsAllRevealed)
            return;

        Plus.Interactable = false;
        LoseHintButton?.Interactable = false;
    }

    IEnumerator<Wait> PulseWhenIdle()
    {
        while (timer < HindPulsationDelaySec)
        {
            yield return Wait.NextFrame;
            timer = Run.Input.IsPointerHeld ? 0 : timer + Time.Delta;
        }

        HindAnimator.Play(HindPulsationAnimation);
    }
}
