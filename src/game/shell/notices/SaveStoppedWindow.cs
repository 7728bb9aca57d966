namespace Vorlik.Game.Shell;

/// <summary>
/// Tells the player that the game can no longer save, and why. Where another window has taken the saved game, nothing
/// played here can be kept any more, so quitting is all that it offers; where the folder refuses the writes, the game
/// keeps trying and saves everything once it can, so the player may also play on.
/// </summary>
public sealed class SaveStoppedWindow : Window
{
    public required Label Reason { get; init; }
    public required Node PlayOnButton { get; init; }

    bool timerWasPaused;

    /// <summary>What it tells: <see cref="SaveState.Failing"/> or <see cref="SaveState.Superseded"/>.</summary>
    public SaveState Telling { get; private set; }

    public bool CanPlayOn => Telling == SaveState.Failing;

    /// <summary>Opens with the reason, or changes the reason of a notice that is up.</summary>
    public void Tell(SaveState state)
    {
        Telling = state;
        Reason.WriteKey(state == SaveState.Superseded ? "SaveStopped.OtherWindow" : "SaveStopped.FolderRefuses");
        PlayOnButton.Active = CanPlayOn;
        if (!IsOpen)
            timerWasPaused = LevelTimer.instance?.Pause ?? false;
        if (!IsOpen || IsClosing)
            OpenWindow();
    }

    /// <summary>Quits the game.</summary>
    public override void Yes() => Run.RequestQuit();

    /// <summary>Plays on unsaved, where the game may yet save what is played.</summary>
    public override void No()
    {
        if (CanPlayOn)
            CloseWindow();
    }

    public override void CloseWindowWithAnimation()
    {
        base.CloseWindowWithAnimation();
        // A window beneath may have stopped the level's countdown before this one opened.
        LevelTimer.TimerPause(timerWasPaused);
    }
}
