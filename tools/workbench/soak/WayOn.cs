namespace Vorlik.Workbench;

/// <summary>Tells whether the player can do something that leads on.</summary>
static class WayOn
{
    public static bool Exists(HeadlessGame game)
    {
        if (game.Scene == SceneNames.Splash || game.Shows<ComicsControl>())
            return true;

        bool isAsking = game.Shows<Window>() || game.Shows<StoryPanel>() || game.ShowsAdvert;
        if (!isAsking && game.Run.Time.Scale == 0)
            return false;

        if (isAsking || game.Scene != SceneNames.Game)
            return game.Controls().Any();

        // The pause button is always there, but a board that takes no swipe and says nothing is a dead end.
        return PartnerOpenManager.instance switch
        {
            { TutorialPanel.IsRunning: true } => game.Controls().Any(),
            { TutorialPanel2.IsRunning: true } => game.The<SwipeManager>().IsTargeting,
            _ => game.Outcome == LevelOutcome.Open && SwipeManager.AvailableByTutors && Person.AllPersonsNotMoving(),
        };
    }
}
