/*
 * Makes the tiles of the start screen and the animators that draw attention to them. Door and
 * PerkCard give their picture a common name, by which Wiggler finds it again inside a finished
 * tile. Partners and Gift go further and hand their parts to the component that governs the tile.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The start screen's buttons: doors in a row on the floor, perks down the walls, and the big one.</summary>
static class StartTiles
{
    /// <summary>
    /// Wiggler looks for the first descendant with this name and throws if there is none, so a tile
    /// passed to it must hold such a picture. The play button has none.
    /// </summary>
    const string IconName = "Icon";

    public static Node Play(Action press) => PlateButton("green", "Startscreen.Start", press, 320, 84, Row(8,
        Picture("icons/play", 48),
        FittedField(Ink.Bright(44), 224, 68).Reading("Startscreen.Start", upperCase: true)));

    public static Node Door(string icon, string key, Action press) =>
        PlateButton("blue", key, press, 120, 104, new Node("Face").Holding(
            Picture($"icons/{icon}", 72).Named(IconName).At(0, -20),
            Field(Ink.Bright(17) with { Wrap = true, LineSpacing = 1.1f }, 112, 40).Reading(key).At(0, 29)));

    public static Node Perk(string icon, string key, Action press) =>
        Tappable(key, press, PerkCard("card", icon, PerkCaption().Reading(key)));

    /// <summary>
    /// Builds on an ordinary door, then gives the block its button, image, padlock and attention
    /// mark. The last two start hidden.
    /// </summary>
    public static Node Partners(PartnerShopBlockButton block)
    {
        Node door = Door("partners", "Map.Partners", block.OpenPartnerShop).Out(out Button button);
        block.BlockButton = button;
        block.BlockImage = button.Image;
        return door.Holding(block.Lock = Padlock(), block.Attention = AttentionMark().Hidden());
    }

    public static Node Padlock() => Picture("icons/lock", 40).CenteredOn(Anchors.TopRight, -14, 12).Hidden();

    /// <summary>
    /// Two cards lie in the same place: ready invites the player to take the reward, and waiting
    /// shows a clock and a countdown. DailyReward receives the waiting card, its label, the plate
    /// of the ready card and the mark. Both cards contain a picture named Icon, and ready is held
    /// first.
    /// </summary>
    public static Node Gift()
    {
        DailyReward? reward = null;
        ParticleEmitter coins = Bursts.Coins();
        Node ready = PerkCard("card-selected", "gift", PerkCaption().Reading("Startscreen.DailyReward"))
            .Out(out Image plate);
        Node waiting = PerkCard("card", "clock", PerkCaption().Out(out Label wait));
        Node mark = AttentionMark();
        reward = new DailyReward { Attention = mark, notGrabBtn = waiting, notGrabTxt = wait, TargetImg = plate };

        // Not the kit's tappable, which would fade the countdown along with the button.
        return new Node("Startscreen.DailyReward") { Size = ready.Size }.With(Clicking(new Button(), Take), reward)
            .Holding(ready, waiting, mark, new Node("Burst").With(coins));

        // The reward is grabbed first, and the burst of coins follows.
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

    static Node PerkCard(string card, string icon, Node caption) => Picture($"kit/{card}", 100, 104).Holding(
        Picture($"icons/{icon}", 56).Named(IconName).At(0, -21),
        caption);

    /// <summary>
    /// On a card 104 high, whose edges lie 52 from the centre, the caption reaches from 24 - 19 = 5
    /// to 24 + 19 = 43, which keeps it below the middle.
    /// </summary>
    static Node PerkCaption() => Field(Ink.Dark(16) with { LineSpacing = 1.05f }, 88, 38).At(0, 24);
}
