namespace Vorlik.Workbench;

/// <summary>The shops and the partners' tutorials, by pointer.</summary>
public static class ShopPlay
{
    static readonly IReadOnlyList<string> LessonControls = ["Go on", "Settings.Ok", "ToPartner", "Choose 1"];
    static readonly IReadOnlyList<string> PartnerBoosts = ["Strawberry", "Pepper", "Broccoly"];

    extension(HeadlessGame game)
    {
        /// <summary>Starts in a shop as a player who has won some levels, and puts its welcome away.</summary>
        public HeadlessGame VisitShop(string scene, int levels, int coins)
        {
            game.AsPlayerAfter(levels, coins).Start(scene).Click("Settings.Ok");
            return game;
        }

        /// <summary>Drags the carousel on by some cards and waits for it to stop.</summary>
        public HeadlessGame Browse(int cards)
        {
            for (int card = 0; card < cards; card++)
                game.Drag(new Vector2(400, 300), new Vector2(200, 300));
            game.Wait(3);
            return game;
        }

        /// <summary>Does the one thing that a partner's tutorial is asking for.</summary>
        /// <returns>False when it asks for nothing more.</returns>
        public bool FollowPartnerLesson()
        {
            // Its windows open a moment after the dialog has closed, and the shop takes a second to let go.
            game.Wait(1.2f);
            PartnerOpenManager? lesson = PartnerOpenManager.instance;
            string? control = LessonControls.FirstOrDefault(game.CanClick)
                ?? (lesson?.TutorialPanel.IsRunning == true ? PartnerBoosts.First(game.CanClick) : null);
            if (control is not null)
                game.Click(control);
            else if (lesson is { TutorialPanel2.IsRunning: true, HighlightedObject: { } tile })
                game.Tap(game.Run.Camera!.WorldToScreen(tile.Position));
            else
                return false;
            return true;
        }

        public void FinishPartnerLesson()
        {
            const int MostSteps = 30;
            for (int steps = 0; game.FollowPartnerLesson(); steps++)
            {
                if (steps == MostSteps)
                    throw new InvalidOperationException("The partner's tutorial does not end.");
            }
        }
    }
}
