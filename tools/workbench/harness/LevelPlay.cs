namespace Vorlik.Workbench;

/// <summary>What a player does in a level besides swiping.</summary>
public static class LevelPlay
{
    // Longer than any lesson waits for the story to end before it opens.
    const float LessonDelay = 0.5f;

    extension(HeadlessGame game)
    {
        /// <summary>Reads through every story panel and lesson window that is up or about to open.</summary>
        public HeadlessGame DismissStory()
        {
            game.Wait(LessonDelay);
            while (game.Telling is { } teller)
            {
                game.Click(game.Controls().Last(control => control.IsWithin(teller)));
                game.Wait(LessonDelay);
            }

            return game;
        }

        /// <summary>Plays the level in play from its opening story to its win window.</summary>
        public void WinLevel()
        {
            game.DismissStory().SwipeSolution();
            game.WaitUntil(() => game.Shows<StoryPanel>() || game.Shows<CompleteWindow>(), 5, "the level to be won");
            game.DismissStory();
        }

        /// <summary>Presses a button of the boost bar, or its twin on the lose window while that is open.</summary>
        public void PressBoost(Boosts.BoostTypes type)
        {
            Boosts bar = game.The<Boosts>();
            Boosts.Boost boost = bar.GetBoost(type);
            game.Click(bar.LoseWindow.IsOpen
                ? bar.Duplicates.First(twin => twin.CountDuplicateFrom == boost.CountText).Node
                : boost.BoostButton.Node);
        }

        // The windows come first: they open over the panels.
        Node? Telling => new Component?[]
            {
                game.Run.Scenes.Find<BoostInfoWindow>(),
                game.Run.Scenes.Find<ObjectsHighlight>()?.BoostPanel,
                game.Run.Scenes.Find<DirectionsTutorial>()?.DirectionsWindow,
                TurnBackTutorial.instance?.BoostDescriptionWindow,
                game.Run.Scenes.Find<StoryPanel>(),
            }
            .FirstOrDefault(teller => teller is { IsRunning: true })?.Node;
    }
}
