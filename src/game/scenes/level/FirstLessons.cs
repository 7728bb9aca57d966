/*
 * Builds the swipe hint and the dialogs that explain boosts, sliding and undo. The dialogs come
 * back as hidden nodes, with the window or tutorial that drives them in an out parameter, so the
 * caller must both place the node and keep the object. Stroke animates the hand and the figures,
 * and Explained lays out one boost's card.
 */
namespace Vorlik.Game.Scenes;

/// <summary>What the first levels show a new player.</summary>
static class FirstLessons
{
    /// <summary>A hand that swipes, under the first level's board.</summary>
    public static Node Swipe() =>
        Plate("kit/card", 24, 16,
            new Node("Gesture").Sized(112, 72).Holding(
                Picture("icons/arrow-right", 40).At(32, -22),
                Picture("icons/hand", 56).At(-32, 20).Looping(Stroke(56))),
            Column(0,
                FittedField(Ink.Dark(28), 320, 40).Reading("Swipe", upperCase: true),
                FittedField(Ink.Dark(20), 320, 60).Reading("Extra.Exit")))
        .Pinned(Anchors.Bottom, 0, -BannerRoom - 16).Hidden();

    /// <summary>
    /// Arguments are evaluated from left to right, so the window already exists when the OK button
    /// takes its CloseWindow.
    /// </summary>
    public static Node Boosts(out Window window) => Dialog(window = new Window(), "NewWindows.Booster",
        Explained(Level.Boosts.BoostTypes.TurnBack),
        Explained(Level.Boosts.BoostTypes.Hint),
        OkButton(window.CloseWindow));

    /// <summary>
    /// Each figure slides 208 pixels, from x -140 to 68. Being 72 wide, it ends at 104, just short
    /// of its arrow, whose left edge is at 124. Both use the same stroke, so they move together.
    /// </summary>
    public static Node EveryoneSlides(out Window window) => Dialog(window = new Window(), "DirectionsWindow.Name",
        Picture("kit/inset", DialogInnerWidth, 208).Holding(
            Picture("icons/arrow-right", 56).At(152, -44),
            Picture("icons/arrow-right", 56).At(152, 56),
            Picture("figures/hero-0", 72).At(-140, -38).Looping(Stroke(208)),
            Picture("figures/hotdog-0", 72).At(-140, 58).Looping(Stroke(208))),
        Paragraph("DirectionsWindow.Descrition"),
        OkButton(window.CloseWindow));

    public static Node Undo(out TurnBackTutorial tutorial)
    {
        var window = new Window();
        // The tutorial is not attached to the dialog here; the caller gets it only through the out
        // parameter. The local exists because Close cannot capture that parameter.
        TurnBackTutorial lesson = tutorial = new TurnBackTutorial { BoostDescriptionWindow = window };
        return Dialog(window, "Boosts.StepBack.Name",
            OfferWindows.Showcase(Picture("icons/boost-undo", 120)),
            Paragraph("NewWindows.LoseText"),
            OkButton(Close));

        // Closing has two parts: the tutorial is told first, then the window itself closes.
        void Close()
        {
            lesson.CloseBoostDescription();
            window.CloseWindow();
        }
    }

    // The disc is the one that the boost has on the bar.
    static Node Explained(Boosts.BoostTypes type)
    {
        BoostCatalog.Item boost = BoostCatalog.Of(type);
        Node disc = Fitted("kit/round-orange", 88).Out(out Image image)
            .With(new BoostSpriteSetter { Image = image, Index = type });
        // The card is 412 wide. The disc spans x -192 to -104 and the text at most -90 to 190, so
        // widening either soon makes them touch.
        return Picture("kit/inset", DialogInnerWidth, 136).Holding(
            disc.At(-148, 0).Holding(Picture(boost.Icon, 60).At(0, -4)),
            Column(0,
                FittedField(Ink.Dark(26) with { Color = Palette.Brown }, 280, 36)
                    .Reading(boost.NameKey, upperCase: true),
                FittedField(Ink.Dark(20), 280, 84).Reading(boost.DescriptionKey)).At(50, 0));
    }

    /// <summary>Slides to the right, rests, and fades back to the start.</summary>
    static Clip Stroke(float length) => new(1.8f, t => Pose.Rest
        .Moved(length * Ease.InOut(Math.Clamp((t - 0.2f) * 3, 0, 1)), 0)
        .Faded(MathF.Min(t, 1 - t) * 10))
    { Loops = true };
}
