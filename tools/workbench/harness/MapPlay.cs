namespace Vorlik.Workbench;

/// <summary>Finds its way about the map by pointer.</summary>
public static class MapPlay
{
    extension(HeadlessGame game)
    {
        /// <summary>Gives a game that has not been started another layout of the map.</summary>
        public HeadlessGame WithMap(MapLayout layout)
        {
            game.App = game.App with
            {
                Scenes =
                [
                    .. game.App.Scenes.Select(scene =>
                        scene.Name == SceneNames.Map ? new Scene(scene.Name, () => MapScene.Build(layout)) : scene),
                ],
            };
            return game;
        }

        /// <summary>Lets the map come to rest and puts away the rating, the casino's news and the greeting.</summary>
        public void SettleOnMap()
        {
            game.WaitUntil(() => game.Scene == SceneNames.Map);
            game.Wait(game.Shows<SwipeDirector>() ? 3 : 1.2f);
            foreach (string notice in (string[])["Later", "Later", "Greeting"])
            {
                if (game.CanClick(notice))
                    game.Click(notice);
            }
        }

        /// <summary>Taps the button of a level, which must be on the screen.</summary>
        public void OpenLevel(int level) =>
            game.Click(game.Run.Scenes.FindAll<LevelButton>(includeHidden: true).Single(b => b.Level == level).Node);

        /// <summary>From the map, through the start window, into the first level that is not complete.</summary>
        public void StartCurrentLevel()
        {
            game.SettleOnMap();
            if (!game.Shows<StartSequenceWindow>())
                game.OpenLevel(Tasks.GetCurrentLevel());
            game.Click("Map.Start");
            game.WaitUntil(() => game.Scene == SceneNames.Game, 3);
        }
    }
}
