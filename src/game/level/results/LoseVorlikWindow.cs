namespace Vorlik.Game.Level;

/// <summary>The hero points a player who keeps losing at the boosts.</summary>
public sealed class LoseVorlikWindow : Window
{
    /// <summary>Plays "AppearAll" and "DisappearAll", whose end must call <see cref="CloseAfterAnimation"/>.</summary>
    public Animator? VorlikLoseWindowAnimator { get; set; }

    public bool IsLeaving => VorlikLoseWindowAnimator?.State == "DisappearAll";

    public void OpenVorlikWindow()
    {
        Node.Show();
        VorlikLoseWindowAnimator?.Play("AppearAll");
    }

    public void CloseVorlikWindow2() => VorlikLoseWindowAnimator?.Play("DisappearAll");

    public void Later()
    {
        CancelDelayedCalls();
        CloseVorlikWindow2();
    }

    public void CloseAfterAnimation() => Node.Hide();

    public void CloseVorlikWindow()
    {
        CancelDelayedCalls();
        CloseWindow();
    }
}
