namespace Vorlik.Game.Scenes;

// A button's node is named after its text key or its glyph, which is how the harness finds it.
public static partial class Kit
{
    const float ButtonHeight = 64;

    // The lip at the bottom of a button puts its face this much above the middle.
    const float FaceLift = -3;

    /// <summary>Green: the way on.</summary>
    public static Node GoButton(string key, Action press, float width = 192, string? icon = null) =>
        TextButton("green", key, press, width, icon);

    /// <summary>Blue: everything else.</summary>
    public static Node QuietButton(string key, Action press, float width = 192, string? icon = null) =>
        TextButton("blue", key, press, width, icon);

    /// <summary>Orange with a play mark: shows a video.</summary>
    public static Node VideoButton(string key, Action press, float width = 192) =>
        TextButton("orange", key, press, width, "icons/video");

    public static Node TextButton(string color, string key, Action press, float width, string? icon = null)
    {
        const float IconSize = 36, Gap = 6, Margin = 14;
        float room = width - 2 * Margin - (icon is null ? 0 : IconSize + Gap);
        Node label = FittedField(Ink.Bright(26), room, ButtonHeight - 14).Reading(key, upperCase: true).Named("Label");
        return PlateButton(color, key, press, width, ButtonHeight,
            icon is null ? label : Row(Gap, Picture(icon, IconSize), label));
    }

    /// <summary>A green, blue, orange or red button with anything on its face.</summary>
    public static Node PlateButton(string color, string name, Action press, float width, float height, Node content) =>
        SkinnedButton("button", color, press, content).Named(name).Sized(width, height);

    /// <summary>A round button with one of the glyphs of <c>icons/</c>.</summary>
    public static Node RoundButton(string glyph, Action press, float size = 64, string color = "blue") =>
        SkinnedButton("round", color, press, Picture($"icons/{glyph}", MathF.Round(size * 0.6f)))
            .Named(glyph).Sized(size, size);

    /// <summary>Lets a video button be pressed only while its reward would be of use.</summary>
    public static Button Locked(this Button button, ADSButtonsLocker.ButtonType kind)
    {
        button.Node.Add(new ADSButtonsLocker { AdButton = button, Type = kind });
        return button;
    }

    /// <summary>Makes a button of anything that has a size.</summary>
    public static Node Tappable(string name, Action press, Node face) =>
        new Node(name) { Size = face.Size }.With(Clicking(new Button { Face = face }, press)).Holding(face);

    public static Node Checkbox(string name, Action<bool> changed)
    {
        Node mark = Picture("icons/check", 40).At(2, -2);
        return Picture("kit/checkbox", 44).Named(name).With(Flipping(mark, changed)).Holding(mark);
    }

    /// <summary>Has a button do its job. Buttons are silent: only a level button of the map has a sound.</summary>
    public static T Clicking<T>(T button, Action press) where T : Button
    {
        button.Clicked += press;
        return button;
    }

    static Toggle Flipping(Node mark, Action<bool> changed)
    {
        var toggle = new Toggle { Mark = mark };
        return Clicking(toggle, () => changed(toggle.IsOn));
    }

    static Node SkinnedButton(string shape, string color, Action press, Node content)
    {
        string art = $"kit/{shape}-{color}";
        Node face = Backdrop(art).Out(out Image image).Holding(content.At(0, FaceLift));
        var button = new Button
        {
            Face = face,
            Image = image,
            Sprites = new(Art.Get($"{art}-hover"), Art.Get($"{art}-pressed"), Art.Get($"kit/{shape}-disabled")),
        };
        return new Node().With(Clicking(button, press)).Holding(face);
    }
}
