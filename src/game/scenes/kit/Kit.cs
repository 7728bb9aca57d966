using SkiaSharp;

namespace Vorlik.Game.Scenes;

/// <summary>
/// The widgets that every screen is made of. Sizes are canvas pixels, y grows downward, and a node lies at the centre
/// of its parent until it is pinned, offset or put in a row or column.
/// </summary>
public static partial class Kit
{
    /// <summary>The strip at the bottom of the screen that belongs to the banner. No control lies in it.</summary>
    public const float BannerRoom = 56;

    /// <summary>A scene that is all interface. The colour fills the window around the canvas.</summary>
    public static Node Stage(SKColor margins, params IEnumerable<Node> content) => new Node("Stage").Holding(
        new Node("Camera").With(new Camera { Background = margins }),
        Canvas.FullScreen("Interface", Order.Interface).Holding(content));

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static Node Group(string name, params IEnumerable<Node> content) =>
        new Node(name).Filling().Holding(content);

    /// <summary>A picture at its natural size.</summary>
    public static Node Picture(string art) => Picture(art, Art.Get(art).Size.X, Art.Get(art).Size.Y);

    /// <summary>A picture fitted into a box, or stretched over it if it is sliced.</summary>
    public static Node Picture(string art, float width, float? height = null) =>
        new Node(art).Sized(width, height ?? width).With(new Image { Sprite = Art.Get(art) });

    /// <summary>A picture of this width, which it keeps when a component swaps it and sets its natural size.</summary>
    public static Node Fitted(string art, float width)
    {
        var image = new Image { Sprite = Art.Get(art), NativeScale = width / Art.Get(art).Size.X };
        Node picture = new Node(art).With(image);
        image.SetNativeSize();
        return picture;
    }

    /// <summary>A picture that covers its parent.</summary>
    public static Node Backdrop(string art) =>
        new Node(art).Filling().With(new Image { Sprite = Art.Get(art), KeepsAspect = false });

    /// <summary>Darkens and shields everything under it.</summary>
    public static Node Shade() => new Node("Shade").Filling().With(new Image { Color = Palette.Shade }, new HitArea());

    public static Node Row(params IEnumerable<Node> items) => Row(16, items);

    public static Node Row(float spacing, params IEnumerable<Node> items) =>
        new Node("Row").With(new LinearLayout { Spacing = spacing }).Holding(items);

    public static Node Column(params IEnumerable<Node> items) => Column(16, items);

    public static Node Column(float spacing, params IEnumerable<Node> items) =>
        new Node("Column").With(new LinearLayout { IsVertical = true, Spacing = spacing }).Holding(items);

    /// <summary>A row on a sliced picture, as large as its content.</summary>
    public static Node Plate(string art, float paddingX, float paddingY, params IEnumerable<Node> items) =>
        new Node(art).With(
            new Image { Sprite = Art.Get(art) },
            new LinearLayout { Spacing = 8, Padding = new Box(new(paddingX, paddingY), new(paddingX, paddingY)) })
        .Holding(items);

    /// <summary>A label of fixed size that a component fills.</summary>
    public static Node Field(TextStyle style, float width, float height, string text = "") =>
        new Node("Text").Sized(width, height).With(new Label(style) { Text = text });

    /// <summary>A label that a component fills and that is as large as its text, up to a limit.</summary>
    public static Node FittedField(TextStyle style, float maxWidth, float maxHeight) =>
        new Node("Text").With(new Label(style) { MaxWidth = maxWidth, MaxHeight = maxHeight });

    /// <summary>Binds a label to a text key.</summary>
    public static Node Reading(this Node label, string key, bool upperCase = false) =>
        label.Named(key).With(new LocalizedText { key = key, UpperCase = upperCase });

    /// <summary>A window's running text. With no key, a component fills it.</summary>
    public static Node Paragraph(string key = "") => FittedField(Ink.Dark(24), DialogInnerWidth, 220).Reading(key);

    /// <summary>A coin and an amount.</summary>
    public static Node Price(out Label amount) =>
        Row(8, Picture("icons/coin", 44), FittedField(Ink.Bright(36), 144, 48).Out(out amount));

    /// <summary>A track whose fill, by its <see cref="Image.FillAmount"/>, shows progress.</summary>
    public static Node ProgressBar(float width, out Image fill) =>
        Picture("kit/bar-track", width, 24).Holding(Picture("kit/bar-fill", width, 24).Out(out fill));

    /// <summary>The beating red mark on the corner of something new.</summary>
    public static Node AttentionMark() =>
        Picture("icons/attention", 32).CenteredOn(Anchors.TopRight, -8, 8).Looping(Motion.Beat);

    /// <summary>A view over a content node that scrolls up and down. Give it a size.</summary>
    public static Node Scroller(Node content) =>
        new Node("Scroll").With(new ClipArea(), new ScrollView { Content = content })
            .Holding(content.Pinned(Anchors.TopLeft));
}
