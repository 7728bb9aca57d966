namespace Vorlik.Game.Level;

/// <summary>At the very first loss, explains the undo and gives one before the lose window opens.</summary>
public sealed class TurnBackTutorial : Component
{
    public const string isTutorial_SaveKey = "isTutorial_SaveKey";

    bool isLose;

    public static TurnBackTutorial? instance => Sole<TurnBackTutorial>.Current;

    public required Window BoostDescriptionWindow { get; init; }

    bool IsTaught => Prefs.GetInt(isTutorial_SaveKey) != 0;

    /// <summary>Tells whether the lesson has taken over.</summary>
    public static bool ShowBoostDescription(bool isLose)
    {
        // The casino has no undo, so the lesson waits for a loss in the story.
        if (GameSystem.CasinoMode || instance is not { IsTaught: false } tutorial)
            return false;

        tutorial.BoostDescriptionWindow.OpenWindow();
        tutorial.isLose = isLose;
        return true;
    }

    public void CloseBoostDescription()
    {
        if (IsTaught || !isLose)
            return;

        Prefs.SetFlag(isTutorial_SaveKey, true);
        BoostStock.Grant(Boosts.BoostTypes.TurnBack, 1);
        StartRoutine(LoseOnceClosed());
    }

    protected override void OnStart() => Sole<TurnBackTutorial>.Current = this;

    IEnumerator<Wait> LoseOnceClosed()
    {
        yield return Wait.Until(() => !BoostDescriptionWindow.IsOpen);
        GameSystem.ResumeLoss();
    }
}
