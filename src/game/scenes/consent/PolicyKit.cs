/*
 * Supplies the ribbon title, the answer buttons and the scrolling policy text to both policy
 * windows. Texts go through Saying, which puts a PrivacyLocalizedText with the key on the label's
 * node. Well gives out its label, so that the window using it can work on the policy text.
 */
namespace Vorlik.Game.Scenes;

/// <summary>What the consent window and the policy viewer share. Their texts are the consent table's.</summary>
static class PolicyKit
{
    /// <summary>
    /// Leaves 20 on either side, matching the scroller's inset in the well.
    /// </summary>
    const float TextWidth = DialogInnerWidth - 40;

    public static Node Saying(this Node label, string key, bool upperCase = false) =>
        label.Named(key).With(new PrivacyLocalizedText { key = key, UpperCase = upperCase });

    public static Node Title()
    {
        Node ribbon = Ribbon().Out(out Label title);
        title.Node.Saying("PrivacyPolicy.PolicyButton", upperCase: true);
        return ribbon;
    }

    public static Node Answer(string color, string key, Action press, float width = 198) =>
        PlateButton(color, key, press, width, 64, Field(Ink.Bright(26), width - 28, 50).Saying(key, upperCase: true));

    /// <summary>A sunken well in which the built-in policy scrolls. Give it a height.</summary>
    public static Node Well(out Label policy)
    {
        TextStyle style = Ink.Dark(18) with { Font = Ink.Regular, MinSize = 0, Align = TextAlign.Start, Tags = true };
        // Trailing blank lines would only lengthen the scroll past the end of the policy.
        string builtIn = GameContent.Files.ReadText("privacy-policy.txt").TrimEnd();
        // Page and label start with no height, since the length of the text is not known here;
        // TextComponentResize below is given both.
        Node page = new Node("Page").Sized(TextWidth, 0).Holding(Field(style, TextWidth, 0, builtIn).Out(out policy));
        Node scroller = Scroller(page).Filling(20, 12).Out(out ScrollView view);
        return Picture("kit/inset", DialogInnerWidth, 0).Hidden()
            .With(new TextComponentResize { Content = page, TextComponent = policy })
            .Holding(
                scroller.At(-4, 0),
                new Node("Scroll bar") { Size = new(6, 0), StretchY = 16 }.CenteredOn(Anchors.Right, -13).Holding(
                    new Node("Thumb").Sized(6, 48).With(
                        new Image { Color = Palette.Brown.WithAlpha(0x90) }, new ScrollThumb { View = view })));
    }
}
