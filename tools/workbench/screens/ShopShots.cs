/*
 * Stages the two shops and the lessons about the partners. The shop pictures browse by number, and
 * some then click to choose or buy, while the welcome ones start the scene directly, without
 * VisitShop. The partner pictures go through TeachUpTo, which follows a level's lesson until a
 * given control is free to be clicked.
 */
namespace Vorlik.Workbench;

static class ShopShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("shop-skins-welcome", game => game.AsPlayerAfter(5, coins: 900).Start(SceneNames.SkinShop).Wait(1)),
        new("shop-skins", game => game.VisitShop(SceneNames.SkinShop, levels: 5, coins: 900).Browse(1)),
        new("shop-skins-buy", game => game.VisitShop(SceneNames.SkinShop, 5, 900).Browse(1).Click("Skin 1")),
        new("shop-skins-late", game =>
        {
            game.VisitShop(SceneNames.SkinShop, 90, 4000).Browse(9).Click("Skin 9");
            game.Click("Shop.Buy");
        }),
        new("shop-partners-welcome", game => game.AsPlayerAfter(15).Start(SceneNames.PartnerShop).Wait(1)),
        new("shop-partners", game => game.VisitShop(SceneNames.PartnerShop, 15, 1600).Browse(1)),
        new("shop-partners-secret", game => game.VisitShop(SceneNames.PartnerShop, 15, 1600).Browse(2)),
        new("shop-partners-hire", game => game.VisitShop(SceneNames.PartnerShop, 15, 1600).Browse(2).Click("Choose 2")),
        new("shop-partners-boost",
            game => game.VisitShop(SceneNames.PartnerShop, 90, 900).Browse(3).Click("Buy Pepper")),
        new("partner-cherry-shop", game => TeachUpTo(game, 15, "Choose 1")),
        new("partner-broccly-button", game => TeachUpTo(game, 25, "Broccoly")),
        new("partner-broccly-target", game => TeachUpTo(game, 25, "Broccoly").Click("Broccoly")),
        new("partner-pepper-target", game => TeachUpTo(game, 31, "Pepper").Click("Pepper")),
    ];

    static HeadlessGame TeachUpTo(HeadlessGame game, int level, string control)
    {
        game.AsPlayerAfter(level - 1).StartLevel(level);
        // Follows the lesson until the control can be clicked and no story panel is showing.
        // FollowPartnerLesson stands last in the condition, so no further step is taken once that
        // is so; a false from it ends the loop too. Clicking the control is left to the caller.
        while (!(game.CanClick(control) && !game.Shows<StoryPanel>()) && game.FollowPartnerLesson())
            game.Wait(1);
        game.Wait(1);
        return game;
    }
}
