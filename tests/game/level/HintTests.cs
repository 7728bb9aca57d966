/*
 * Checks the hint strip on real levels played headlessly: how hints are bought or earned by video,
 * how arrows are coloured as the player moves, and when selling stops. Tests stock boosts through
 * the base class's Give before the level starts, then click, swipe and read the strip through
 * Hints. A hint taken on an untouched board extends the strip in place, while one taken after a
 * move sets the turn count back to zero, and both paths are covered.
 */
using SkiaSharp;
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Tests;

public sealed class HintTests : LevelTest
{
    /// <summary>
    /// Looked up again at each use, so a reference kept earlier can be compared with the strip now
    /// on the board.
    /// </summary>
    Hint Hints => Game.The<Hint>();
    IEnumerable<SKColor> Colors => Hints.Arrows.Select(arrow => arrow.Color);

    [Fact]
    public void On_an_untouched_board_a_video_reveals_three_moves_which_follow_the_player()
    {
        Give(BoostTypes.TurnBack, 1);
        Game.StartLevel(8).DismissStory().Click("Help");
        Hint before = Hints;
        WatchVideo("NewWindows.Look");
        // The same object shows that the video added its arrows without reloading the board.
        Assert.Same(before, Hints);

        Game.Swipe("RU");
        // One of the two swipes agrees with the solution: R turns the first arrow lime, U turns
        // the second red, and the third, not reached yet, stays white.
        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.White], Colors);
        Game.PressBoost(BoostTypes.TurnBack);
        Assert.Equal([SKColors.Lime, SKColors.White, SKColors.White], Colors);
    }

    [Fact]
    public void After_a_move_the_board_starts_again_with_no_story_and_nothing_lifted()
    {
        Give(BoostTypes.Hint, 1);
        Game.StartLevel(5);
        // While the story is up, sprites stand above the shade; this makes the opposite check
        // after the reload meaningful.
        Assert.Contains(Game.Run.Scenes.FindAll<SpriteRenderer>(), sprite => sprite.SortingOrder > Order.Shade);

        Game.DismissStory().Swipe("U");
        Game.PressBoost(BoostTypes.Hint);
        // Three arrows for one hint, the turn count back at zero, the one hint spent, and energy
        // still 10, so this restart costs none.
        Assert.Equal((3, 0, 0, 10), (Hints.Arrows.Count, TurnsChronicles.TurnCounter, Stock(BoostTypes.Hint), Coffee));
        Assert.False(Game.Shows<StoryPanel>());
        Assert.DoesNotContain(Game.Run.Scenes.FindAll<SpriteRenderer>(), sprite => sprite.SortingOrder > Order.Shade);
    }

    [Fact]
    public void The_reload_dresses_the_board_as_it_was()
    {
        Give(BoostTypes.Hint, 1);
        Game.StartLevel(10).DismissStory();
        // Built as a list before the reload, so it keeps the old values; the later comparison goes
        // element by element and so also needs the same order.
        List<object?> before = Dressing();

        Game.Swipe("D");
        Game.PressBoost(BoostTypes.Hint);
        Assert.Equal((3, 0), (Hints.Arrows.Count, TurnsChronicles.TurnCounter));
        Assert.Equal(before, Dressing());
    }

    // The pictures that are drawn by chance, and where the decorations lie.
    List<object?> Dressing() =>
    [
        .. Game.Run.Scenes.FindAll<TerrainSpriteSetter>().SelectMany(tile => new object?[]
        {
            tile.RenderTerrain?.Sprite, tile.Type is TerrainSpriteSetter.TerrainType.Barrier or
                TerrainSpriteSetter.TerrainType.Movable ? tile.RenderObject?.Sprite : tile.SpriteIndex,
        }),
        .. Game.Run.Scenes.FindAll<EnemySpriteSetter>().Select(enemy => (object)enemy.SkinIndex),
        .. Game.The<SmallObjectsGenerator>().Grid.Children.Select(decoration => (object)decoration.Position),
    ];

    // Twelve of level 20's seventeen moves are more than the strip shows at once.
    [Fact]
    public void The_strip_shows_whole_arrows_clear_of_the_plus_and_moves_on_with_the_player()
    {
        Game.Prefs.SetInt(Hint.KeyOf(20), 12);
        Game.StartLevel(20).DismissStory();
        string solution = LevelFile.WriteMoves(Game.The<TerrainMatrix>().LevelStruct.TurnsInHintPanel);
        for (int made = 0; made < 9; made++)
        {
            Box window = Hints.Scroll.Node.Bounds;
            // Both boxes are read again for each move, because the strip scrolls as the player
            // advances.
            Assert.True(window.Max.X < Hints.PlusButton.Bounds.Min.X);
            List<Box> shown = [.. Hints.Arrows.Select(arrow => arrow.Node.Bounds).Where(window.Overlaps)];
            Assert.All(shown, arrow => Assert.True(arrow.Min.X >= window.Min.X - 0.01f
                && arrow.Max.X <= window.Max.X + 0.01f, $"{arrow} is cut by the edge of {window}"));
            // The arrow of the move about to be made must be among those in view, or the player
            // could not follow the strip.
            Assert.Contains(Hints.Arrows[made].Node.Bounds, shown);

            Game.Swipe(solution[made..(made + 1)]);
        }
    }

    [Fact]
    public void Once_the_whole_solution_is_shown_no_more_is_sold()
    {
        Give(BoostTypes.Hint, 5);
        Game.StartLevel(7).DismissStory();
        for (int press = 0; press < 3; press++)
            Game.PressBoost(BoostTypes.Hint);
        // The first press shows three moves and the second the last two; the third takes nothing,
        // so 5 - 2 = 3 hints remain.
        Assert.Equal((5, 3), (Hints.Arrows.Count, Stock(BoostTypes.Hint)));
        Assert.False(Game.CanClick("more hints"));
    }

    [Fact]
    public void The_video_that_reveals_the_last_moves_turns_off_the_button_that_offers_more()
    {
        Game.StartLevel(BoardPlay.PlainLevel);
        // The solution's length can be read only from a loaded level, hence the first start. All
        // moves but one are then stored as revealed, and the level is started again with that
        // count in place.
        Game.Prefs.SetInt(Hint.KeyOf(Level), Game.The<TerrainMatrix>().LevelStruct.TurnsInHintPanel.Length - 1);
        Game.StartLevel(BoardPlay.PlainLevel).DismissStory();
        Game.Click("more hints");
        WatchVideo("NewWindows.Look");

        Assert.True(Hints.IsAllRevealed);
        Assert.False(Game.CanClick("more hints"));
    }
}
