namespace Vorlik.Game.Scenes;

/// <summary>The start screen's buttons: doors in a row on the floor, perks down the walls, and the big one.</summary>
static class StartTiles
{
    const string IconName = "Icon";

    public static Node Play(Action press) => PlateButton("green", "Startscreen.Start", press, 320, 84, Row(8,
        Picture("icons/play", 48),
        FittedField(Ink.Bright(44), 224, 68).Reading("Startscreen.Start", upperCase: true)));

    public static Node Door(string icon, string key, Action press) =>
        PlateButton("blue", key, press, 120, 104, new Node("Face").Holding(
            Picture($"icons/{icon}", 72).Named(IconName).At(0, -20),
            Caption(112, 40).Reading(key).At(0, 29)));

    public static Node Perk(string icon, string key, Action press, string color = "blue") =>
        Tappable(key, press, new Node("Perk").Sized(96, 112).Holding(
            Picture($"kit/round-{color}", 72).At(0, -20)
                .Holding(Picture($"icons/{icon}", 52).Named(IconName).At(0, -3)),
            PerkCaption().Reading(key)));

    public static Node Partners(PartnerShopBlockButton block)
    {
        Node door = Door("partners", "Map.Partners", block.OpenPartnerShop).Out(out Button button);
        block.BlockButton = button;
        block.BlockImage = button.Image;
        return door.Holding(
            block.Lock = Picture("icons/lock", 40).CenteredOn(Anchors.TopRight, -14, 12).Hidden(),
            block.Attention = AttentionMark().Hidden());
    }

    public static Node Gift()
    {
        DailyReward? reward = null;
        ParticleEmitter coins = Bursts.Coins();
        Node ready = Picture("kit/round-green", 72).At(0, -20).Out(out Image plate).Holding(
            Picture("icons/gift", 52).Named(IconName).At(0, -3),
            PerkCaption().Reading("Startscreen.DailyReward").At(0, 56));
        Node waiting = Picture("kit/round-disabled", 72).At(0, -20).Holding(
            Picture("icons/gift", 52).At(0, -3),
            PerkCaption().At(0, 56).Out(out Label wait));
        Node mark = AttentionMark().At(-20, 10);
        reward = new DailyReward { Attention = mark, notGrabBtn = waiting, notGrabTxt = wait, TargetImg = plate };

        // Not the kit's tappable, which would fade the countdown along with the button.
        return new Node("Startscreen.DailyReward").Sized(96, 112).With(Clicking(new Button(), Take), reward)
            .Holding(ready, waiting, mark, new Node("Burst").With(coins));

        void Take()
        {
            reward!.OnClick_GrabReward();
            coins.Emit(Bursts.Handful);
        }
    }

    /// <summary>Lets a tile's picture call for attention under the name of a state.</summary>
    public static Animator Wiggler(Node tile, string state) =>
        tile.Descendants().First(node => node.Name == IconName).Add(new Animator(new AnimatorController
        {
            ["Rest"] = Clip.Still,
            [state] = new Clip(0.8f, t => Pose.Rest.Turned(14 * Ease.Wobble(t, 3)).Scaled(1 + 0.15f * Ease.Hump(t))),
        }));

    static Node PerkCaption() => Caption(104, 44).At(0, 36);

    static Node Caption(float width, float height) => new Node("Text").Sized(width, height)
        .With(new Label(Ink.Bright(17) with { Wrap = true, LineSpacing = 1.1f }));
}
