/*
 * Builds two hidden full-screen shades, one with an arrow down to the boost buttons and one with a
 * spotlight and a hand for the boost's target. PartnerOpenManager, on the node that holds both,
 * receives them with the description window, the dialog and the partners' buttons.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The shades that lead the player to a new partner's boost, and then to its target.</summary>
static class PartnerLesson
{
    public static Node Build(BoostBar bar, BoostInfoWindow description, Node dialog)
    {
        Node toButton = Canvas.FullScreen("To the button", Order.Lesson).Hidden().Holding(
            new Node("Shade").Filling().With(new Image { Color = Palette.LightShade }, new HitArea()),
            Picture("icons/arrow-down", 64).Pinned(Anchors.Bottom, 96, -BannerRoom - 84).Looping(Motion.Bob));

        // The hand has a canvas of its own, so its sorting order is Order.Story and not the
        // Order.Lesson of the shade that holds it.
        Node hand = new Node("Hand").With(new Canvas { SortingOrder = Order.Story })
            .Holding(Picture("icons/hand", 64).At(20, 44).Looping(Motion.Bob));
        var spotlight = new Spotlight { Pointer = hand };
        Node toTarget = Canvas.FullScreen("To the target", Order.Lesson).Hidden()
            .With(new Image { Color = Palette.LightShade }, spotlight).Holding(hand);

        // The entries of BoostButtons follow the order of bar.PartnerButtons. Each of those
        // buttons must carry a Canvas and an Animator.
        return new Node("Partner's lesson").Holding(toButton, toTarget).With(new PartnerOpenManager
        {
            TutorialPanel = toButton.Get<Canvas>()!,
            TutorialPanel2 = spotlight,
            BoostInfoWindow = description,
            DialogPanel = dialog,
            BoostButtons =
            [
                .. bar.PartnerButtons.Select(button =>
                    new PartnerOpenManager.BoostStruct(button.Get<Canvas>()!, button.Get<Animator>()!)),
            ],
        });
    }
}
