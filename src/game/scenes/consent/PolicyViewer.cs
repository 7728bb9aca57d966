namespace Vorlik.Game.Scenes;

/// <summary>The policy as the settings show it, with the way to withdraw the acceptance.</summary>
static class PolicyViewer
{
    /// <summary>Two hidden windows: the viewer, and over it the warning that comes before a withdrawal.</summary>
    public static Node Build(out Window viewer)
    {
        viewer = new Window();
        var warning = new Window();
        Node well = PolicyKit.Well(out Label policy).Sized(DialogInnerWidth, 560);
        Node status = Field(Ink.Dark(22), DialogInnerWidth, 560);
        var look = new PrivacyPolicyLookWindow
        {
            PolicyContainer = well,
            PolicyText = policy,
            PolicyEnterText = status.Get<Label>()!,
            AppBehaviourAfterDenied = PrivacyPolicyLookWindow.AppBehaviour.Reload,
        };

        return Group("Policy viewer",
            Modal(viewer, Panel(PolicyKit.Title(),
                status,
                well,
                PolicyKit.Answer("red", "PrivacyPolicy.Decline", warning.OpenWindow, 240),
                CloseButton(viewer.CloseWindow).Keep(out Node cross)).With(look)),
            Modal(warning, Panel(PolicyKit.Title(),
                Picture("icons/shield", 96),
                Paragraph().Saying("PrivacyPolicy.Denied.Window"),
                PolicyKit.Answer("red", "PrivacyPolicy.Decline", look.DeniedPolicy, 240),
                CloseButton(warning.CloseWindow))).Covering(cross));
    }
}
