/*
 * Plays the game with a PictureCheck in place, which does the comparing while the game runs; the
 * tests assert nothing themselves. One makes single changes on a small stage, where a failing
 * change is easy to place, and the other follows whole roads through the real scenes. Both let the
 * game run on after a change, so that there are pictures to check.
 */
namespace Vorlik.Tests;

// A picture takes from the last one every node on which nothing has changed. Whatever changes the looks without
// saying so would be missed; these roads through the game check every picture against one made anew.
public sealed class DrawListTests
{
    [Fact]
    public void Every_change_of_the_looks_reaches_the_next_picture()
    {
        Node hero = Kit.Picture("figures/hero-0", 120), coin = Kit.Picture("figures/coin", 90).At(30, 20);
        Node text = Kit.Field(Ink.Bright(30), 200, 50, "Ågjy").At(0, -100).Out(out Label label);
        // Pinned to the box's left side, so that narrowing the box later affects a node that was
        // not touched itself.
        Node edge = Kit.Picture("figures/coin", 40).Pinned(Anchors.Left, 0);
        Node box = new Node("Box").Sized(300, 200).Holding(hero, coin, edge);
        using HeadlessGame game = new HeadlessGame { ChecksPictures = new PictureCheck() }
            .Showing(Kit.Stage(Palette.Navy, box, text));
        Image picture = hero.Get<Image>()!;
        // These run in this order on the same nodes, each on what the last one left: the coin is
        // hidden, shown, moved into the text and only then destroyed.
        Action[] changes =
        [
            () => hero.At(-47.3f, 21.6f),
            () => hero.SiblingIndex = 1,
            () => label.Text = "Other",
            () => label.Color = Palette.Plum,
            () => coin.Hide(),
            () => coin.Show(),
            () => box.Opacity = 0.5f,
            () => hero.Pose = Pose.Rest.Moved(4, 2),
            () => picture.Color = Palette.Plum,
            () => picture.Sprite = Art.Get("figures/coin"),
            () => picture.FillAmount = 0.5f,
            () => box.Width = 200,
            () => text.Add(coin),
            () => coin.DestroyNow(),
            () => box.Add(new Node().Sized(10, 10).With(new Image { Color = Palette.Navy })),
        ];

        foreach (Action change in changes)
        {
            change();
            game.Tick();
            // The second tick follows no new change, so it tests what is kept once the change has
            // been drawn.
            game.Tick();
        }
    }

    /// <summary>
    /// Each name needs its case in the switch below; a name without one would play nothing.
    /// </summary>
    public static TheoryData<string> Roads => ["first start", "a level won", "the map", "the station", "the shops"];

    [Theory]
    [MemberData(nameof(Roads))]
    public void What_a_picture_takes_from_the_last_is_what_a_new_one_would_show(string road)
    {
        using var game = new HeadlessGame { ChecksPictures = new PictureCheck() };
        switch (road)
        {
            case "first start":
                game.Start().WaitUntil(() => game.CanClick("PrivacyPolicy.Apply"), 8);
                game.Click("PrivacyPolicy.PersonalAds");
                game.Click("PrivacyPolicy.Apply");
                game.Wait(12);
                game.Tap(Screen.Size / 2);
                game.Wait(30);
                break;
            case "a level won":
                game.AsPlayerAfter(48).StartLevel(49).DismissStory().SwipeSolution();
                game.WaitUntil(game.Shows<CompleteWindow>);
                game.Wait(4);
                break;
            case "the map":
                game.AsPlayerAfter(20).Start(SceneNames.Map).SettleOnMap();
                // Moves the map by hand, so that its scrolling is checked before a level opens.
                game.Drag(new Vector2(270, 300), new Vector2(270, 800), 20);
                game.Wait(2);
                game.StartCurrentLevel();
                game.Wait(3);
                break;
            case "the station":
                game.AsPlayerAfter(30).Start(SceneNames.Start).Wait(2);
                game.Click("settings");
                game.Click("Languages");
                game.Wait(1);
                game.Click("close");
                game.Click("PrivacyPolicy.PolicyButton");
                game.Wait(1);
                // Two windows are open here, the policy over the settings, hence two closes.
                game.Click("close");
                game.Click("close");
                game.Wait(1);
                break;
            case "the shops":
                game.VisitShop(SceneNames.SkinShop, 30, 5000).Browse(3);
                // Leaving the shop puts the way out into the checked pictures as well.
                game.Click("back");
                game.Wait(2);
                break;
        }
    }
}
