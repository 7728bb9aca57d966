namespace Vorlik.Game.Level;

/// <summary>Stops the game and asks whether to go on, start again or leave the level.</summary>
public sealed class QuitWindow : Window
{
    public void Restart() => LevelStart.TryBegin(GameSystem.GetEnergyWindow());

    public override void Yes()
    {
        LosesCount.ResetLoses();
        GameSystem.AttemptCounter = 0;
        GameSystem.NullRelaunch();
        base.Yes();
        GameSystem.Back();
    }

    protected override void OnShown()
    {
        base.OnShown();
        GameTime.Stop(this);
    }

    protected override void OnHidden() => GameTime.Resume(this);
}
