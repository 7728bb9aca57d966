namespace Vorlik.Game.Scenes;

public static partial class Kit
{
    public const float DialogWidth = 476;
    public const float DialogInnerWidth = DialogWidth - 2 * PanelMargin;

    const float PanelMargin = 32;
    const float SpringSeconds = 0.2f;

    /// <summary>
    /// The layer above a scene's interface that holds its windows. Later ones open over earlier ones.
    /// </summary>
    public static Node WindowLayer(params IEnumerable<Node> windows) =>
        Canvas.FullScreen("Windows", Order.Windows).Holding(windows);

    /// <summary>
    /// A hidden window: a cream panel under a ribbon with the text of a key, its content in a column.
    /// </summary>
    public static Node Dialog(Window window, string title, params IEnumerable<Node> content) =>
        Modal(window, Panel(Ribbon(title), content));

    /// <summary>
    /// A hidden window of any shape: it shades and shields the scene while its body springs in and out.
    /// </summary>
    public static Node Modal(Window window, Node body)
    {
        Node shade = Shade();

        // A second tap must not reach the buttons of a window that is on its way out.
        Node closingShield = new Node("Closing").Filling().With(new HitArea()).Hidden();

        window.WindowAnimator = new Animator(new AnimatorController
        {
            ["Open"] = new Clip(SpringSeconds) { Apply = t => Spring(t, closing: false) },
            ["Close"] = new Clip(SpringSeconds * 0.75f)
            {
                Apply = t => Spring(1 - t, closing: true),
                Ended = window.CloseWindowWithAnimation,
            },
        })
        { RealTime = true };
        return new Node(window.GetType().Name).Filling().Hidden().With(window, window.WindowAnimator)
            .Holding(shade, body, closingShield);

        void Spring(float t, bool closing)
        {
            shade.Pose = Pose.Rest.Faded(t);
            body.Pose = Motion.SpringIn(t);
            closingShield.Active = closing;
        }
    }

    /// <summary>A cream panel as high as the column of its content, with a ribbon across its top edge.</summary>
    public static Node Panel(Node ribbon, params IEnumerable<Node> content) =>
        new Node("Panel").Sized(DialogWidth, 0).At(0, -8).With(
            new Image { Sprite = Art.Get("kit/panel") },
            new LinearLayout
            {
                IsVertical = true,
                Spacing = 16,
                KeepsWidth = true,
                Padding = new Box(new(PanelMargin, 56), new(PanelMargin, 40)),
            })
        .Holding([ribbon.CenteredOn(Anchors.Top, 0, 4), .. content]);

    /// <summary>A title. With no key, a component fills its label.</summary>
    public static Node Ribbon(string key = "", float width = 392) => Picture("kit/ribbon", width, 72).Holding(
        Field(Ink.Bright(30), width - 120, 44).Reading(key, upperCase: true).At(0, -6));

    /// <summary>The one answer of a window that only tells something.</summary>
    public static Node OkButton(Action close) => GoButton("Settings.Ok", close);

    /// <summary>The red cross on a panel's corner; list it among the panel's content.</summary>
    public static Node CloseButton(Action close) =>
        RoundButton("close", close, 52, "red").CenteredOn(Anchors.TopRight, -14, 14);

    /// <summary>
    /// Makes a window that opens over another panel hide that panel's cross while it is up. Their corners do not
    /// meet, and a second cross beside the window's own would seem to close it too.
    /// </summary>
    public static Node Covering(this Node window, Node crossBeneath) => window.With(new CrossCover(crossBeneath));

    sealed class CrossCover(Node cross) : Component
    {
        protected override void OnShown() => cross.Hide();

        protected override void OnHidden() => cross.Show();
    }
}
