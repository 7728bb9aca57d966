/*
 * Freezes game time while shown and runs Countdown, which ends by swapping Step1 for Step2 through
 * ChangeLay. Map and Home share Leave, which clears the loss and attempt counts before the scene
 * changes.
 */
namespace Vorlik.Game.Level;

/// <summary>Stops the game after a loss. A countdown invites the player to go on; then come the ways out.</summary>
public sealed class LoseWindow : Window
{
    float _TimeVariable;

    public required Image TimerImage { get; init; }
    public required Label Timer { get; init; }
    public required Node Step1 { get; init; }
    public required Node Step2 { get; init; }
    public float CloseTime { get; init; } = 5;

    public void ChangeLay()
    {
        Step1.Hide();
        Step2.Show();
    }

    public void Repeat() => LevelStart.TryBegin(GameSystem.GetEnergyWindow());

    public void Map() => Leave(scenes => scenes.Map, isAd: false);

    public void Home() => Leave(scenes => scenes.Start, isAd: true);

    protected override void OnShown()
    {
        base.OnShown();
        StartRoutine(Countdown());
        Effect.Loss.Play();
        GameTime.Stop(this);
    }

    /// <summary>
    /// Passes the same object as the Stop in OnShown, so the two calls stay a pair.
    /// </summary>
    protected override void OnHidden() => GameTime.Resume(this);

    static void Leave(Func<ScenesKeeper, string> scene, bool isAd)
    {
        LosesCount.ResetLoses();
        GameSystem.AttemptCounter = 0;
        GameSystem.NullRelaunch();
        Ads.Show(scene, isAd);
    }

    IEnumerator<Wait> Countdown()
    {
        // Uses real time, since game time is stopped here. With 4.2 of 5 seconds left the ring is
        // 0.84 full and the label reads 5; rounding up keeps 0 from being written.
        for (_TimeVariable = CloseTime; _TimeVariable > 0; _TimeVariable -= Time.RealDelta)
        {
            TimerImage.FillAmount = _TimeVariable / CloseTime;
            Timer.Write((int)MathF.Ceiling(_TimeVariable));
            yield return Wait.NextFrame;
        }

        ChangeLay();
    }
}
