/*
 * Builds the consent scene: a desk, the officer with the policy window, and a cover for the change
 * of scene. The window component refers to the nodes it works on, and the buttons call back into
 * it. PrivacyWindowControl, on the stage itself, holds the consent and the cover, both built
 * hidden.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The officer hands over the paperwork. A tap on the line under it gives it the whole desk.</summary>
static class PolicyScene
{
    public static Node Build()
    {
        // The buttons are built before the window that they call, so their lambdas capture this
        // variable and read it only when pressed. Passing window.ApplyPolicy directly would bind
        // to null here and throw.
        PrivacyPolicyApplyWindow window = null!;
        // The answers and the connection check are pinned to the same spot at the bottom, so only
        // one of them should be visible at a time.
        Node frame = Picture("kit/panel", DialogWidth, 640).At(0, 88).Holding(
            PolicyKit.Title().CenteredOn(Anchors.Top, 0, 4),
            PolicyKit.Well(out Label policy).Keep(out Node well).At(0, -86),
            Tappable("Status", () => window.ChangeWindowSize(),
                    Field(Ink.Dark(20) with { Tags = true }, DialogInnerWidth, 56).Out(out Label status))
                .Out(out Button statusButton).Pinned(Anchors.Bottom, 0, -164),
            Column(12,
                    PersonalAds(),
                    Row(PolicyKit.Answer("blue", "PrivacyPolicy.Decline", () => window.CancelPolicy()),
                        PolicyKit.Answer("green", "PrivacyPolicy.Apply", () => window.ApplyPolicy())))
                .Pinned(Anchors.Bottom, 0, -32).Keep(out Node answers),
            PolicyKit.Answer("blue", "PrivacyPolicy.CheckConnection", () => window.CheckConnection(), 344)
                .Pinned(Anchors.Bottom, 0, -32).Keep(out Node check));
        // The well comes without a height, and here it gets one that follows the frame, so it
        // grows when the frame does.
        well.StretchY = 142;

        // The frame is built 640 high at 88; the window is given 840 and -8 for its other size.
        window = new PrivacyPolicyApplyWindow
        {
            Apply = answers,
            Policy = well,
            Check = check,
            PolicyText = policy,
            PolicyEnterText = status,
            PolicyEnterTextButton = statusButton,
            Window = frame,
            EnableWindowScaling = true,
            ChangedSizeH = 840,
            WindowY = -8,
            LoadNextSceneOn = true,
            NextScene = SceneNames.Start,
        };
        Node consent = Group("Consent", Picture("portraits/Vorlik", 216).At(0, -344), frame).Hidden().With(window)
            .Looping(new Clip(0.25f, Motion.SpringIn));

        // The cover over the change of scene looks as the loading screen that follows it, so no black comes between
        // the splash or the consent and the next scene.
        Node cover = LoadingScreen.Build().Named("Cover").Hidden();

        // LoadScreen gets the method, not the cover, so the loading screen is a separate node from
        // the one in this tree.
        return Stage(Palette.Plum, Backdrop("backdrops/desk"), consent, cover).With(new PrivacyWindowControl
        {
            PrivacyWindow = consent,
            BlackScreen = cover,
            LoadScreen = LoadingScreen.Build,
        });
    }

    /// <summary>
    /// The choice exists before the checkbox, whose handler calls it, and gets the toggle
    /// afterwards. The handler ignores the new value it is passed.
    /// </summary>
    static Node PersonalAds()
    {
        const string Key = "PrivacyPolicy.PersonalAds";
        var choice = new PersonolizedAdsCheck();
        Node box = Checkbox(Key, _ => choice.Change());
        choice.CheckBox = box.Get<Toggle>();
        // The 56 left free holds the box and the gap of 12, so a box wider than 44 would push the
        // row past the dialog.
        Node label = FittedField(Ink.Dark(20) with { Align = TextAlign.Start }, DialogInnerWidth - 56, 52).Saying(Key);
        return Row(12, box, label).With(choice);
    }
}
