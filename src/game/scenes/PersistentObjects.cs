namespace Vorlik.Game.Scenes;

/// <summary>What exists before the first scene and outlives them all, in the order of creation.</summary>
static class PersistentObjects
{
    public static Node Build() => new Node("Persistent").Holding(
        // The display font has the Vietnamese letters, and its Thai face is as heavy, so both are set like the rest.
        Keeper(new FontKeeper { OswaldDemi = Ink.Display, Tahoma = Ink.Display }),
        Keeper(new ScenesKeeper
        {
            Policy = SceneNames.Policy,
            Start = SceneNames.Start,
            Map = SceneNames.Map,
            Game = SceneNames.Game,
            SkinShop = SceneNames.SkinShop,
            PartnerShop = SceneNames.PartnerShop,
        }),
        Keeper(new Tasks { TasksGroup = Districts.TaskGroups() }),
        Keeper(new AchieveManager()),
        AchievementScreens.Banner(),
        Keeper(new Energy()),
        Keeper(new ActionsForDailyReward()),
        Keeper(new UnpaidReward()),
        Keeper(new SkinBonus { BonusList = ShopTables.SkinBonuses }),
        Keeper(new PartnerListKeeper { PartnersList = ShopTables.Partners }),
        Keeper(new Casino()),
        Keeper(new RewardedAds()),
        Keeper(new Toast { ToastReplace = ToastTemplate.Build }),
        SaveNotice.Build(),
        Keeper(new ManagerNotify()),
        SoundPlayers.Build(),
        Keeper(new LoadSceneOverride { LoadScreen = LoadingScreen.Build }),
        Keeper(new Ads()));

    static Node Keeper(Component component) => new Node(component.GetType().Name).With(component);
}
