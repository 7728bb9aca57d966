namespace Vorlik.Game.Level;

/// <summary>The base of every modal window. The level's countdown stands still while one is open.</summary>
public class Window : Component
{
    Sprite? Active, Pressed, Passive;

    /// <summary>Plays "Open" and "Close"; the latter must end in <see cref="CloseWindowWithAnimation"/>.</summary>
    public Animator? WindowAnimator { get; set; }

    /// <summary>The image of the window's video button, if it has one.</summary>
    public Image? ADImage { get; set; }

    public Button? ADButton { get; set; }

    /// <summary>Also true while the window is closing.</summary>
    public bool IsOpen => Node.Active;

    public bool IsClosing => IsOpen && WindowAnimator?.State == "Close";

    public void OpenWindow()
    {
        Node.Show();
        WindowAnimator?.Play("Open");
        LevelTimer.TimerPause(true);
    }

    public void CloseWindow()
    {
        if (WindowAnimator is null)
            Dismiss();
        else if (IsOpen && !IsClosing)
            WindowAnimator.Play("Close");
    }

    public virtual void CloseWindowWithAnimation() => Dismiss();

    public virtual void Yes() => RestoreAdButton();

    public virtual void No() => CloseWindow();

    protected override void OnCreate()
    {
        Active = ADImage?.Sprite;
        Pressed = ADButton?.Sprites.Pressed;
        Passive = ADButton?.Sprites.Disabled;
    }

    protected override void OnShown() => RestoreAdButton();

    protected void RestoreAdButton()
    {
        if (ADImage is null || ADButton is null)
            return;

        ADImage.Sprite = Active;
        ADButton.Sprites = ADButton.Sprites with { Pressed = Pressed, Disabled = Passive };
    }

    void Dismiss()
    {
        Node.Hide();
        LevelTimer.TimerPause(false);
    }
}
