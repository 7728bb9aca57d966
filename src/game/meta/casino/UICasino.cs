/*
 * Shows on the map whether the casino is open and how long is left, and starts its game. The
 * static methods reach the component through instance, set in OnCreate, and do nothing while there
 * is none.
 */
namespace Vorlik.Game.Meta;

/// <summary>Runs the casino's window on the map.</summary>
public sealed class UICasino : Component
{
    public static UICasino? instance => Sole<UICasino>.Current;

    public required Window CasinoWindow { get; init; }
    public required Window AdsCasinoWindow { get; init; }
    public required Node CasinoOpenedPanel { get; init; }
    public required Node CasinoClosedPanel { get; init; }
    public required Label TimeText { get; init; }

    /// <summary>
    /// The cast drops the fraction: 12.4 of 300 seconds leaves 287.6, written as 287.
    /// </summary>
    public static void SetToTextTimer(float current, float limit) =>
        instance?.TimeText.Write(ClockText.Minutes((int)(limit - current)));

    public static void ChangePanelsToActive()
    {
        instance?.CasinoOpenedPanel.Active = Casino.isOpened;
        instance?.CasinoClosedPanel.Active = !Casino.isOpened;
    }

    public void OpenCasino() => CasinoWindow.OpenWindow();

    public void CloseCasino() => CasinoWindow.CloseWindow();

    /// <summary>Starts a game, which costs no energy, or offers to shorten the wait for one.</summary>
    public void PlayCasino()
    {
        // A closed casino only opens the offer; the return keeps the timer and CasinoMode
        // untouched.
        if (!Casino.isOpened)
        {
            AdsCasinoWindow.OpenWindow();
            return;
        }

        Casino.LaunchTimerCloseCasino();
        GameSystem.CasinoMode = true;
        Ads.Show(scenes => scenes.Game);
    }

    protected override void OnCreate() => Sole<UICasino>.Current = this;

    protected override void OnShown()
    {
        // Each showing reads panels and time afresh from Casino.
        ChangePanelsToActive();
        if (Casino.instance is { } casino)
            SetToTextTimer(casino._Time, casino.OpenTime);
    }
}
