/*
 * Builds the figures on the start screen and the speech bubble with the hints. Both public methods
 * fill in the same PartnerShopBlockButton. Figures must run before Bubble, which reads the Player
 * node that Figures has set. Figure makes a single animated picture, for the hero's outfits and
 * the partner alike.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The hero in his outfit, the chosen partner beside him, and what he has to say.</summary>
static class Podium
{
    /// <summary>How far each of two figures stands from the middle.</summary>
    public const float Apart = 68;

    const int Outfits = 10;
    const float HeroSize = 208, PartnerSize = 184, FloorY = 150, BubbleSeconds = 7;

    public static Node Figures(Action dress, PartnerShopBlockButton block, out Button hero)
    {
        // Made into a list at once, because PlayerSkinActivator and the hero node must share the
        // same figures. A lazy query would build new ones each time it was read.
        List<Node> outfits =
            [.. Enumerable.Range(0, Outfits).Select(skin => Figure($"hero-{skin}", HeroSize).Hidden())];
        // Half a figure's height is taken off so that its feet meet the floor: the hero's centre
        // lies at 150 - 104 = 46 and the partner's at 150 - 4 - 92 = 54.
        return Group("Podium",
            block.Partner = Figure($"partner-{(int)PartnerShopManager.Chosen}", PartnerSize)
                .At(0, FloorY - 4 - PartnerSize / 2),
            block.Player = new Node("Hero").Sized(160, HeroSize).At(0, FloorY - HeroSize / 2)
                .With(hero = Clicking(new Button(), dress), new PlayerSkinActivator { Skins = outfits })
                .Holding(outfits));
    }

    public static Node Bubble(PartnerShopBlockButton block, IReadOnlyList<string> keys)
    {
        // Declared ahead of the bubble because the tap and the clip below both refer to it. It is
        // assigned before either can run.
        StartscreenHints? hints = null;
        Node bubble = new Node("Bubble").At(0, -124).Hidden().Holding(
            Plate("kit/bubble", 28, 14, FittedField(Ink.Dark(20), 224, 96).Out(out Label text))
                .Pinned(Anchors.Bottom).With(Clicking(new Button(), () => hints!.Deactivate())).Keep(out Node frame),
            Picture("kit/bubble-tail").Pinned(Anchors.Top, 0, -4).Keep(out Node tail));
        // The bubble springs in for 0.25 seconds, stays for 7 and then deactivates the hints. A
        // tap on the plate does the same sooner.
        bubble.Animated(new()
        {
            ["Hint Panel Appear"] = new Clip(0.25f, Motion.SpringIn) { Then = "Stay" },
            ["Stay"] = new Clip(BubbleSeconds) { Ended = () => hints!.Deactivate() },
        });
        block.StartscreenHints = hints = new StartscreenHints
        {
            Bubble = bubble,
            BubbleRect = frame,
            BubbleText = text,
            BubbleAnimator = bubble.Get<Animator>(),
            Triangle = tail,
            PersonPosition = block.Player,
            Period = 20,
            KeyList = keys,
        };
        return Group("Hints", bubble).With(hints);
    }

    static Node Figure(string art, float size)
    {
        IReadOnlyList<Sprite> frames = Art.Frames($"figures/{art}");
        // The first frame's width sets the scale for the whole animation: a frame 416 wide shown
        // at 208 gives 0.5.
        var image = new Image { NativeScale = size / frames[0].Size.X };
        return new Node(art).With(image, new FreeSpriteSetter
        {
            SkinListPerson = [new(frames)],
            ImagePerson = image,
            SkinAnimationTime = 0.12f,
            SkinAnimationTimeDelay = 3,
        });
    }
}
