namespace Vorlik.Game.Level;

// Winning and losing, and the windows.
public sealed partial class GameSystem
{
    public const string WinCounterKey = "WinCounterForRate";

    /// <summary>The level of the arrest, which ends in the closing comic.</summary>
    const int FinaleLevel = 77;

    // A level that ends in a story panel is decided before its window is asked for.
    bool isResultBooked;

    public enum WindowType { Win, Lose, Exit, Pause }

    /// <summary>The losses since the last win.</summary>
    public static ref int AttemptCounter => ref PerRun.Field(0);

    /// <summary>First-time wins, which lead up to the request for a rating.</summary>
    public static ref int WinCounterForRate => ref PerRun.Field(3);

    /// <summary>The first result holds, whatever else happens in its turn, until an undo takes it back.</summary>
    public LevelOutcome Outcome { get; private set; }

    /// <summary>By <see cref="WindowType"/>.</summary>
    public IReadOnlyList<Window> Windows { get; set; } = [];

    /// <summary>While a window under it is shown, the back key opens nothing.</summary>
    public Node? WindowsParent { get; set; }

    public EnergyWindow? WindowEnergy { get; set; }

    /// <summary>Tells on the lose window why the level was lost.</summary>
    public Node? CausePanel { get; set; }

    public Label? CauseText { get; set; }

    /// <summary>The coming loss is for leaving without what the level asks for.</summary>
    public bool WithCause { get; set; }

    /// <summary>The finale has been won.</summary>
    public bool LastLevel { get; private set; }

    public static Node? GetWindow(WindowType Type) => instance?.Windows.ElementAtOrDefault((int)Type)?.Node;

    public static EnergyWindow? GetEnergyWindow() => instance?.WindowEnergy;

    public static void UpdateMoneyUI() => GetWindow(WindowType.Win)?.Get<CompleteWindow>()?.UpdateText();

    /// <summary>Settles an open level.</summary>
    /// <returns>False when it was settled already.</returns>
    public static bool Decide(LevelOutcome outcome)
    {
        if (instance is { Outcome: not LevelOutcome.Open })
            return false;

        instance?.Outcome = outcome;
        return true;
    }

    /// <summary>Lets play go on after a result.</summary>
    public static void Reopen()
    {
        instance?.Outcome = LevelOutcome.Open;
        instance?.isResultBooked = false;
    }

    public static void OpenWindow(WindowType Type)
    {
        bool opens = Type switch
        {
            WindowType.Win => Book(LevelOutcome.Won) && BookWin(),
            WindowType.Lose => Book(LevelOutcome.Lost) && BookLoss(),
            _ => true,
        };
        if (opens)
            instance?.SwitchTo(Type);
    }

    /// <summary>Goes on with a loss that the undo tutorial or the hero's offer has held up.</summary>
    public static void ResumeLoss()
    {
        if (instance is not { Outcome: LevelOutcome.Lost } level)
            return;

        level.isResultBooked = false;
        OpenWindow(WindowType.Lose);
    }

    /// <summary>The back key: it asks whether to leave the level, and pressed again it leaves.</summary>
    public static void Back()
    {
        if (GetWindow(WindowType.Exit) is { Active: true })
            Ads.Show(scenes => scenes.Map);
        else if (instance?.WindowsParent?.GetAll<Window>() is null or [])
            GetWindow(WindowType.Exit)?.Get<Window>()?.OpenWindow();
    }

    public void Test() => OpenWindow(WindowType.Win);

    protected override void OnAfterFrame()
    {
        if (Run.Input.WasPressed(Key.Back))
            Back();
    }

    static bool Book(LevelOutcome outcome)
    {
        Decide(outcome);
        if (instance is { } level && (level.Outcome != outcome || level.isResultBooked))
            return false;

        instance?.isResultBooked = true;
        return true;
    }

    static bool BookWin()
    {
        LosesCount.ResetLoses();
        AttemptCounter = 0;
        if (Tasks.CurrentTask is not { } task)
            return true;

        instance?.LastLevel |= LevelStructFunction() == FinaleLevel;
        if (!task.Complete)
        {
            WinCounterForRate++;
            StoreWinCounter();
        }

        SkinShopManager.FromStartscreen = true;
        PartnerShopManager.FromStartscreen = false;
        return true;
    }

    /// <returns>False when the undo tutorial or the hero's offer takes the place of the lose window.</returns>
    static bool BookLoss()
    {
        if (TurnBackTutorial.ShowBoostDescription(true))
            return false;

        LosesCount.AddLosesCount();
        bool isHelpOffered = LosesCount.CheckLoses();
        instance?.ShowCause();
        AttemptCounter++;
        return !isHelpOffered;
    }

    static void StoreWinCounter() => Run.Current.Prefs.SetInt(WinCounterKey, WinCounterForRate);

    void ShowCause()
    {
        CausePanel?.Active = WithCause;
        if (WithCause)
            CauseText?.WriteKey($"Extra.Lose.{EvidenceMode.instance?.Type ?? default}");
        WithCause = false;
    }

    // The others give way at once. Were a closing window to block a result, that result would never be shown.
    void SwitchTo(WindowType type)
    {
        Window? wanted = Windows.ElementAtOrDefault((int)type);
        foreach (Window other in Windows.Where(window => window != wanted && window.IsOpen))
            other.CloseWindowWithAnimation();
        if (wanted is { IsOpen: false })
            wanted.OpenWindow();
    }
}
