namespace Vorlik.Game.Level;

/// <summary>The hero points a player who keeps losing at the boosts.</summary>
public sealed class LoseVorlikWindow : Window
{
    public const string EnterState = "AppearAll";
    public const string LeaveState = "DisappearAll";

    /// <summary>The end of its <see cref="LeaveState"/> must call <see cref="CloseAfterAnimation"/>.</summary>
    public Animator? VorlikLoseWindowAnimator { get; set; }

    public bool IsLeaving => VorlikLoseWindowAnimator?.State == LeaveState;

    public void OpenVorlikWindow()
    {
        Node.Show();
        VorlikLoseWindowAnimator?.Play(EnterState);
    }

    public void CloseVorlikWindow2() => VorlikLoseWindowAnimator?.Play(LeaveState);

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
