namespace Vorlik.Game.Meta;

/// <summary>Explains the partner shop on the first visit, then hands over to Cherry's tutorial if it is due.</summary>
public sealed class FirstEnterWindow : Window
{
    public CherryTutor? CherryTutor { get; set; }

    public override void CloseWindowWithAnimation()
    {
        base.CloseWindowWithAnimation();
        CherryTutor?.Activate();
    }
}
