/*
 * Builds the settings dialog: two switches, the language choice, the advert checkbox, and a button
 * that opens the privacy policy. The controls are made before the SettingsWindow that they report
 * to, so their handlers go through a local variable that is filled in later. The language choice
 * is split between a DropDown, which shows the current name, and a separate overlay whose buttons
 * call Pick on that same DropDown. The overlay and the policy viewer are held by the modal node
 * beside the panel, outside the panel's layout.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The settings, with the list of languages that opens over them.</summary>
static class SettingsDialog
{
    const float LineHeight = 72, PanelHeight = 568;

    public static Node Build(out SettingsWindow window)
    {
        // The handlers below capture this variable, not its present null, and it is assigned
        // before Build returns. They must not run while the lines are being built.
        SettingsWindow? settings = null;
        Node[] lines =
        [
            Line("sound", "Settings.Sound",
                Switch("Sound switch", () => settings!.SoundButton(), out Slider sound, out Image soundTrack)),
            Line("music", "Settings.Music",
                Switch("Music switch", () => settings!.MusicButton(), out Slider music, out Image musicTrack)),
            Line("language", "Language", LanguageDrop(out DropDown languages)),
            Line("video", "ADS.Personilized",
                Checkbox("Personalized ads", on => settings!.CheckNonPesonilized(on)).Out(out Toggle personal)),
        ];
        // The pressed pictures are crossed: the one for a switch that is on is the "off" picture,
        // the state to which a tap leads.
        window = settings = new SettingsWindow
        {
            ShortSize = new(DialogWidth, PanelHeight),
            Checkbox = personal,
            SoundSlider = sound,
            SoundThumbler = soundTrack,
            MusicSlider = music,
            MusicThumbler = musicTrack,
            ThumblerOn = Art.Get("kit/switch-on"),
            ThumblerOff = Art.Get("kit/switch-off"),
            ThumblerOnPressed = Art.Get("kit/switch-off"),
            ThumblerOffPressed = Art.Get("kit/switch-on"),
        };
        // Built ahead of the panel, because the policy button takes viewer.OpenWindow as its
        // handler.
        Node policy = PolicyViewer.Build(out Window viewer);
        window.Transform = Panel(Ribbon("Startscreen.Settings"),
                CloseButton(window.CloseWindow).Keep(out Node cross),
                Column(8, lines),
                QuietButton("PrivacyPolicy.PolicyButton", viewer.OpenWindow, DialogInnerWidth, "icons/shield"),
                OkButton(window.CloseWindow))
            .Out(out LinearLayout layout);
        layout.KeepsHeight = true;
        viewer.Node.Covering(cross);
        return Modal(window, window.Transform).Holding(languages.List = LanguageList(languages).Covering(cross), policy);
    }

    /// <summary>
    /// The 88 is made up of the label's start at 64, the control's margin of 16 and a gap of 8
    /// between the two. The control needs its final width before it comes here.
    /// </summary>
    static Node Line(string glyph, string key, Node control) =>
        Picture("kit/inset", DialogInnerWidth, LineHeight).Holding(
            Picture($"icons/{glyph}", 40).Pinned(Anchors.Left, 16),
            Field(Ink.Dark(22) with { Align = TextAlign.Start }, DialogInnerWidth - control.Width - 88, LineHeight - 8)
                .Reading(key).Pinned(Anchors.Left, 64),
            control.Pinned(Anchors.Right, -16));

    // A tap anywhere flips it, so the slider only shows the value and takes no presses itself.
    static Node Switch(string name, Action changed, out Slider slider, out Image track)
    {
        Node knob = Picture("kit/switch-knob");
        // Flip can't capture the out parameter, so it works through this second reference to the
        // same slider.
        Slider value = slider = new Slider { WholeNumbers = true, Handle = knob, Enabled = false };
        Node face = Picture("kit/switch-on").Out(out track).With(slider).Holding(knob);
        Node node = Tappable(name, Flip, face);
        // The button's image is the track, the same Image that Build hands to the window as the
        // switch's thumbler.
        node.Get<Button>()!.Image = track;
        return node;

        // The value goes from 0 to 1 or from 1 to 0 before the callback runs, so the window's
        // handler finds the new value on the slider.
        void Flip()
        {
            value.Value = 1 - value.Value;
            changed();
        }
    }

    /// <summary>
    /// Options stand in the order of the Language enum, while the list picks by (int)language. The
    /// two agree as long as the enum counts from 0 without gaps: the third option has index 2 and
    /// needs the value 2.
    /// </summary>
    static Node LanguageDrop(out DropDown drop)
    {
        Node face = Picture("kit/field", 208, 48).Holding(
            Field(Ink.Dark(20) with { Wrap = false }, 164, 36).Pinned(Anchors.Left, 10).With(new ChangeFont())
                .Out(out Label caption),
            Picture("icons/drop", 24).Pinned(Anchors.Right, -10));
        drop = new DropDown
        {
            Options = [.. Enum.GetValues<Language>().Select(language => language.OwnName)],
            Caption = caption,
            Face = face,
        };
        var choice = new DropDownLanguage { Drop = drop };
        drop.Changed += _ => choice.OnChanged();
        return new Node("Languages") { Size = face.Size }.With(Clicking(drop, () => { }), choice).Holding(face);
    }

    /// <summary>
    /// The list starts hidden and its close button hides it again without picking anything. Names
    /// are laid out in pairs, and with an odd number of languages Chunk leaves the last row with a
    /// single name.
    /// </summary>
    static Node LanguageList(DropDown drop)
    {
        Node list = Group("Language list").Hidden();
        return list.Holding(Shade(), Panel(Ribbon("Language"),
                CloseButton(list.Hide),
                Column(8, Enum.GetValues<Language>().Chunk(2).Select(pair => Row(8, pair.Select(Option)))))
            .Springing());

        // Each name is set in its own language's letter forms, whichever language is active.
        Node Option(Language language) => PlateButton("blue", language.OwnName, () => drop.Pick((int)language), 202, 60,
            Field(Ink.Bright(22) with { Language = language.Code }, 180, 44, language.OwnName));
    }
}
