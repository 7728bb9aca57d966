/*
 * Sets two rivals against each other in a headless game, two scene requests or two font keepers,
 * and checks which one stays.
 */
namespace Vorlik.Tests;

public class SceneSwitchTests
{
    [Theory]
    [InlineData(true, SceneNames.Map)]
    [InlineData(false, SceneNames.SkinShop)]
    public void Only_a_background_load_shows_its_screen_and_drops_a_second_request(bool inBackground, string end)
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(8).Start(SceneNames.Start);
        LoadSceneOverride.Instance!.LoadAsync = inBackground;
        bool IsLoadingShown() => game.Run.Scenes.Root.Descendants().Any(node => node.Name == "Loading");

        // No time passes between the requests. In the background the first holds and the game ends
        // on the map; otherwise the second wins and it ends in the skin shop.
        Ads.Show(scenes => scenes.Map);
        Ads.Show(scenes => scenes.SkinShop);
        Assert.Equal(inBackground, IsLoadingShown());
        game.Wait(0.2f);

        Assert.Equal((end, false), (game.Scene, IsLoadingShown()));
    }

    [Fact]
    public void A_second_copy_of_a_keeper_destroys_itself()
    {
        using HeadlessGame game = new HeadlessGame().Start();
        FontKeeper first = FontKeeper.Instance!;

        Node copy = new Node().With(new FontKeeper { OswaldDemi = Ink.Plain, Tahoma = Ink.Plain });
        game.Run.Scenes.Root.Add(copy);
        game.Tick();

        // The copy's whole node must go, and it must not have taken over Instance.
        Assert.Equal((first, false), (FontKeeper.Instance, copy.Exists));
    }
}
