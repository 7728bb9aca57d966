namespace Vorlik.Game.Scenes;

/// <summary>What the two shops have in common: the frame around a carousel of cards.</summary>
static class ShopKit
{
    public const float CardWidth = 320;

    const float CardPitch = 328;

    /// <summary>The node that takes the drags, with the strip and its two ends in it.</summary>
    public static Node Rail(int cards, out Node strip, out Node start, out Node end) => Group("Carousel",
        start = new Node("First stop").At(0, -8),
        end = new Node("Last stop").At(-CardPitch * (cards - 1), -8),
        strip = new Node("Strip").At(0, -8)).With(new ClipArea());

    public static Node OnStrip(this Node card, int place) => card.At(CardPitch * place, 0);

    /// <summary>The card in the middle stands forward of its neighbours.</summary>
    public static AnimatorController CardStates()
    {
        static Pose Forward(float t) => Pose.Rest.Scaled(float.Lerp(0.86f, 1, t));

        return new AnimatorController
        {
            ["Aside"] = Clip.Holding(Forward(0)),
            ["Centre"] = new Clip(0.3f, t => Forward(Ease.Spring(t))),
            ["Leaving"] = new Clip(0.2f, t => Forward(1 - Ease.Out(t))),
            Transitions = [new("Centre", "EmptyToChoosen"), new("Leaving", "ChoosenToDefault", From: "Centre")],
        };
    }

    public static Node Frame(string title, Action back, Carousel carousel) => Group("Frame",
        RoundButton("back", back).Pinned(Anchors.TopLeft, 16, 16),
        Ribbon(title).Pinned(Anchors.Top, 0, 96),
        RoundButton("back", () => carousel.Shift(-1), color: "orange").Named("previous").At(-56, 352),
        RoundButton("next", () => carousel.Shift(1), color: "orange").At(56, 352));

    public static Node Welcome(Window window, string title, string art, string text) =>
        Dialog(window, title, Picture(art, 128), Paragraph(text), OkButton(window.CloseWindow));

    public static Node YesOrNo(string yes, Action confirm, Window window) =>
        Row(GoButton(yes, confirm), QuietButton("No", window.No));
}
