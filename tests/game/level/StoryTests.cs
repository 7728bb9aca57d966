/*
 * Checks the stories told before and after levels, what they lift above the shade, and how they
 * share the screen and the clock with other windows. Most tests start a real level, look at it
 * while the story is up, dismiss the story and look again. Others cover the texts, objectives and
 * gifts that levels bring, and the last presses controls at random to look for a dead end.
 */
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Tests;

public sealed class StoryTests : LevelTest
{
    [Theory]
    [InlineData(8)]
    [InlineData(40)]
    [InlineData(42)]
    [InlineData(81)]
    public void A_level_that_ends_in_a_story_is_won_once_that_is_read(int level)
    {
        Game.StartLevel(level).DismissStory().SwipeSolution();
        Game.WaitUntil(Game.Shows<StoryPanel>, 3);
        // The win window has to wait for the story, although the evidence already counts as 1/1.
        Assert.False(Game.Shows<CompleteWindow>());
        Assert.Contains("1/1", Game.Texts());

        Game.DismissStory();
        Assert.True(Game.Shows<CompleteWindow>());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(19)]
    [InlineData(37)]
    [InlineData(49)]
    public void What_a_level_introduces_is_lifted_while_its_story_is_told(int level)
    {
        Game.StartLevel(level).Wait(0.3f);
        // Collected into a list while the story is up: the same sprites are checked after it
        // closes, when a query run again would no longer find them.
        List<SpriteRenderer> lifted =
            [.. Game.Run.Scenes.FindAll<SpriteRenderer>().Where(sprite => sprite.SortingOrder > Order.Shade)];
        Assert.NotEmpty(lifted);
        Assert.All(lifted, sprite => Assert.True(IsDrawn(sprite.Node)));

        Game.DismissStory();
        Assert.All(lifted, sprite => Assert.InRange(sprite.SortingOrder, int.MinValue, Order.Interface));

        // Climbs from the sprite's node to the root and needs an X scale above 0.5 at every step,
        // so a sprite under a parent shrunk to nothing does not count as drawn. A null node ends
        // the climb.
        static bool IsDrawn(Node? node) => node is null || node.Pose.Scale.X > 0.5f && IsDrawn(node.Parent);
    }

    [Fact]
    public void A_lifted_hole_is_not_hidden_by_its_own_floor()
    {
        KillTerrain hole = Game.StartLevel(5).Run.Scenes.FindAll<KillTerrain>()[0];
        // The hole's own renderer must lie above the shade and also above the sprite on its node;
        // passing only the shade would let a lifted floor cover it.
        Assert.True(hole.Renderer!.SortingOrder > Math.Max(Order.Shade, hole.Node.Get<SpriteRenderer>()!.SortingOrder));
    }

    [Fact]
    public void The_casino_shows_no_lesson_of_the_level_played_before_it()
    {
        // Level 7 has a lesson of its own, so it is played first to leave something that the
        // casino could wrongly show.
        Game.StartLevel(7);
        GameSystem.CasinoMode = true;
        Game.Enter(SceneNames.Game);
        Game.Wait(1);
        Assert.False(Game.Shows<Window>() || Game.Shows<StoryPanel>());
    }

    [Fact]
    public void Every_line_of_the_story_is_readable_in_its_bubble_in_every_language()
    {
        Label bubble = Game.StartLevel(5).The<SpeechPanel>().Description;
        foreach (Language language in Enum.GetValues<Language>())
        {
            // The bubble stays the same while the stored language changes, and writing the key
            // again lays the text out in that language.
            Game.Prefs.SetInt(Localizator.LocaleKey, (int)language);
            foreach (string key in StoryScript.Speeches.Select(frame => frame.DescriptionKey)
                .Concat(StoryScript.Dialogs.Select(frame => frame.DescriptionKey)))
            {
                bubble.WriteKey(key);
                Assert.True(bubble.Block is { Overflows: false, FontSize: >= 16 }, $"{key} in {language}");
            }
        }
    }

    [Fact]
    public void Cherry_stands_on_the_board_that_introduces_her_and_her_evidence_counts_by_the_win()
    {
        Game.AsPlayerAfter(14).StartLevel(15);
        // The dash keeps a longer number from matching: a name that ends in -12 does not end in
        // -2. The outline is checked too, as it has a sprite of its own.
        Assert.All(
            [Game.The<PartnerSpriteSetter>().RenderPerson!.Sprite!, Game.The<Outline>().Render!.Sprite!],
            look => Assert.EndsWith($"-{(int)PartnerBoost.Partners.Cherry}", look.Name));

        Game.FinishPartnerLesson();
        Game.WinLevel();
        Assert.True(Game.Shows<CompleteWindow>());
        Assert.Contains("3/3", Game.Texts());
    }

    [Fact]
    public void The_second_levels_gift_is_given_once()
    {
        // The scene is entered twice; a gift given on each entry would leave two of each boost.
        Game.StartLevel(2).Enter(SceneNames.Game);
        Assert.Equal((1, 1), (Stock(BoostTypes.Hint), Stock(BoostTypes.TurnBack)));
    }

    [Theory]
    [InlineData(77, "CATCH PIGMAX", 1)]
    [InlineData(78, "REACH THE EXIT", 0)]
    [InlineData(100, "REACH THE EXIT", 0)]
    [InlineData(42, "FIND EVIDENCE", 1)]
    public void The_objective_is_the_start_windows(int level, string objective, int items)
    {
        ExtraTasksCounters counter = Game.StartLevel(level).The<ExtraTasksCounters>();
        Assert.Equal((objective, items), (counter.Task!.Text, counter.MaxTaskVar));
    }

    [Fact]
    public void Time_stands_until_the_last_of_a_story_and_a_pause_has_gone()
    {
        Game.StartLevel(5).Press(Key.Back);
        Game.Click("PauseWindow.Continue");
        // Story and pause both hold the clock. Closing the pause alone must leave it at 0, and it
        // returns to 1 only when the story goes too.
        Assert.Equal(0, Game.Run.Time.Scale);
        Assert.Equal(1, Game.DismissStory().Run.Time.Scale);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(19)]
    [InlineData(51)]
    public void No_order_of_presses_stops_the_time_or_ends_the_level_with_nothing_shown(int level)
    {
        // Seeded with the level, so a failure at a given step can be repeated with the same
        // choices.
        var random = new Random(level);
        // Coins let the random presses buy things, and the deleted key brings the undo lesson into
        // play.
        Game.AsPlayerAfter(level - 1, coins: 2000).Prefs.DeleteKey(TurnBackTutorial.isTutorial_SaveKey);
        Game.StartLevel(level);
        for (int step = 0, blankSteps = 0; step < 600; step++)
        {
            List<Node> controls = [.. Game.Controls()];
            // Of twelve equal chances, one presses back, four tap a random control and seven
            // swipe; a tap with no control on screen becomes a swipe.
            int choice = random.Next(12);
            if (choice == 0)
                Game.Press(Key.Back);
            else if (choice < 5 && controls.Count > 0)
                Game.Tap(controls[random.Next(controls.Count)].Bounds.Center);
            else
                Game.Swipe((Person.MoveDirection)random.Next(4));
            Game.Tick(random.Next(60));
            Game.CloseAdvert();
            // A press may lead out to another scene; the level is then started again so that the
            // remaining steps still test it.
            if (Game.Scene != SceneNames.Game)
                Game.StartLevel(level);

            bool isAnythingUp = Game.Shows<Window>() || Game.Shows<StoryPanel>();
            Assert.True(isAnythingUp || Game.Run.Time.Scale > 0, $"Time stands at step {step}.");
            // Counts steps in a row in which the level is over and nothing is up. A window may
            // take a moment to open, so only the tenth such step fails, while stopped time with
            // nothing shown fails at once.
            blankSteps = isAnythingUp || Game.Outcome == LevelOutcome.Open ? 0 : blankSteps + 1;
            Assert.True(blankSteps < 10, $"The level is over with no window at step {step}.");
        }
    }
}
