namespace Vorlik.Game.Meta;

/// <summary>The part of Cherry's tutorial that takes place in the shop: choose her, and go back to the level.</summary>
public sealed class CherryTutor : Component
{
    bool wasInterrupted;

    public PartnerShopManager? Manager { get; init; }
    public Animator? ChooseButton { get; set; }
    public List<Button> Buy { get; } = [];

    /// <summary>Shades the shop. It lies among the cards, so that one of them can be put over it.</summary>
    public Node? TutorPanel { get; set; }

    public Node? Content { get; set; }
    public Node? Cherry { get; set; }

    bool IsDue => PartnerOpenManager.CherryStep == 1
        && Prefs.GetFlag(PartnerOpenManager.CherryActivatedKey)
        && !Prefs.GetFlag(PartnerOpenManager.CherryChosenKey);

    public void Activate()
    {
        if (!IsDue)
            return;

        Manager?.ChangeShiftTargetValue((int)PartnerBoost.Partners.Cherry);

        // No dragging her card out of sight. The back key still leads out of the shop.
        Manager?.IsHeld = true;
        ChooseButton?.Play("Hint");
        foreach (Button button in Buy)
            button.Interactable = false;

        if (TutorPanel is null)
            return;

        TutorPanel.Show();
        Cherry?.SiblingIndex = TutorPanel.SiblingIndex + 1;
        Content?.SiblingIndex += 100;
    }

    /// <summary>Cherry has been chosen.</summary>
    public void Disable()
    {
        if (!IsDue)
            return;

        Prefs.SetFlag(PartnerOpenManager.CherryChosenKey, true);
        ChooseButton?.Play("Idle");
        PartnerOpenManager.CherryStep++;
        CallLater(1, TransitToLevel);
    }

    public void TransitToLevel() => Ads.Show(scenes => scenes.Game);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            wasInterrupted = IsDue;
            PartnerOpenManager.ResetUnfinishedCherryTutor();
        }
        else if (wasInterrupted)
        {
            // The tutorial starts over, and it begins in the level. Here the shade would never lift.
            TransitToLevel();
        }
    }

    protected override void OnQuit() => PartnerOpenManager.ResetUnfinishedCherryTutor();
}
