/*
 * Tests that taking back a turn restores everything the turn changed, whether pieces are still
 * sliding, a loss has been declared or a delayed effect is pending. State condenses a game into
 * one string, and the tests compare that string before a turn and after its undo. The random test
 * does this at scale: it records a game played calmly, then replays it with irregular waits and
 * undos and expects the same states.
 */
namespace Vorlik.Tests;

public sealed class UndoTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("H.O")]
    [InlineData("H$$#/e$O.")]
    [InlineData("H.$E/P.e.")]
    [InlineData("HB$./E%%.")]
    [InlineData("H?.X/?..")]
    [InlineData("P.$X/H..")]
    [InlineData("e..X/H..")]
    public void An_undo_puts_the_turn_back_however_soon_it_comes(string board)
    {
        // Each delay restarts the board. Move only sets the turn going, so the undo arrives at a
        // different stage of the slides and their consequences each time.
        foreach (int ticks in (int[])[30, 70, 105, 200])
        {
            string before = State(game.On(board));
            SwipeManager.Move(Person.MoveDirection.Right);
            game.Tick(ticks);
            game.Undo();
            Assert.Equal(before, State(game));

            // Nothing that the undone turn set off may still go off.
            game.Wait(2);
            Assert.Equal(before, State(game));
        }
    }

    [Theory]
    [InlineData("H..X/?..")]
    [InlineData("H.O")]
    [InlineData("H....../e.I#...")]
    public void The_undo_button_reopens_a_lost_level(string board)
    {
        game.Prefs.SetFlag("isTutorial_SaveKey", true);
        game.Prefs.SetInt(BoostStock.KeyOf(Boosts.BoostTypes.TurnBack), 1);
        game.On(board).Swipe("R");
        game.PressBoost(Boosts.BoostTypes.TurnBack);
        game.WaitUntil(() => SwipeManager.IsBoardReady, 3);
        Assert.Equal((board, 1f), (game.Picture(), game.Run.Time.Scale));
    }

    /// <summary>
    /// The first R finds the upper item, Z gives it back and the second R finds it again. The hero
    /// then leaves without the item in the middle row. Had the first find stayed counted, the total
    /// would be two and the level won.
    /// </summary>
    [Fact]
    public void One_item_of_evidence_cannot_be_collected_twice() =>
        Assert.Equal(LevelOutcome.Lost, game.On("H?./#?./...X").Play("RZRDR").Outcome);

    [Fact]
    public void A_hero_made_anew_is_still_popped_and_slides_with_the_others()
    {
        // R makes the hero berserk and D drops him into the hole, so the undo has to create him
        // again.
        game.On("H?./..O/e..", level: 49).Play("RD").Wait(2);
        game.Undo();

        Assert.Equal(PersonsSpriteSetter.BerserkSkin, game.The<PersonsSpriteSetter>().SkinIndex);
        TimeEffect.DelayedSlowTime();
        game.Tick(2);
        // Full speed is 1700. A new hero who was not known to the slow motion would keep it while
        // the enemy slowed down.
        Assert.InRange(Player.Hero!.Speed, 1, 1699);
        Assert.Equal(Enemy.Pieces.Single().Speed, Player.Hero.Speed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Neither_waits_nor_undos_change_a_game_on_random_boards(int batch)
    {
        // The batches split 180 seeds into three cases of 60. A seed fixes the board, the level,
        // the moves and the waits, so the number in a failure message is enough to repeat it.
        for (int seed = batch * 60; seed < (batch + 1) * 60; seed++)
        {
            var random = new Random(seed);
            string board = RandomBoard(random);
            int level = seed % 5 == 0 ? 100 : BoardPlay.PlainLevel;
            string moves = random.GetString(LevelFile.MoveLetters, 10);

            List<string> calm = [State(game.On(board, level))];
            // TakeWhile looks at the outcome before each move, so recording stops once the level
            // has ended. The wait of 1.2 seconds outlasts the second that a death takes to count.
            // Entry n of calm is the state after n moves.
            foreach (char move in moves.TakeWhile(_ => game.Outcome == LevelOutcome.Open))
            {
                game.Play($"{move}").Wait(1.2f);
                calm.Add(State(game));
            }

            game.On(board, level);
            for (int turn = 0, steps = 0; turn < calm.Count - 1; steps++)
            {
                game.Play($"{moves[turn++]}");
                Assert.Equal($"{seed}: {calm[turn]}", $"{seed}: {State(game)}");
                // Undos stop after 20 steps, so the replay surely reaches its end. A lost game may
                // be taken back, a won one not.
                while (turn > 0 && steps < 20 && game.Outcome != LevelOutcome.Won && random.Next(3) == 0)
                {
                    Dawdle(random);
                    game.Undo();
                    Assert.Equal($"{seed}: {calm[--turn]}", $"{seed}: {State(game)}");
                }

                Dawdle(random);
            }
        }
    }

    /// <summary>
    /// Once the level has ended only the outcome is given, since the pieces no longer matter. An
    /// exclamation mark stands for exitStun.
    /// </summary>
    static string State(HeadlessGame game) => game.Outcome != LevelOutcome.Open ? $"{game.Outcome}"
        : $"{game.Picture()} money={GameSystem.GetMoneyInSession()} lost={PartnerBoost.DestroyedPartnersCount} "
            + $"evidence={EvidenceMode.instance!.QuestObjectsCollected} "
            + string.Join(' ', TerrainMatrix.instance!.Pieces.Where(piece => piece.IsInPlay)
                .Select(piece => $"{piece.Mark}{piece.CurrentCoordsInMatrix}{(piece.exitStun ? "!" : "")}"));

    static string RandomBoard(Random random)
    {
        const int Rows = 6, Columns = 7;
        bool hasExit = random.Next(3) > 0;
        // Letters that occur more often in the list are drawn more often: a coin 3 times in 16, E
        // once. A board without an exit gets an informant, so it too has something to reach.
        string things = (hasExit ? "HP" : "HPI") + random.GetString("eeEOO%%BB$$$?###", 13);
        char[] cells = [.. things.PadRight(Rows * Columns, '.')];
        random.Shuffle(cells);
        int exitRow = hasExit ? random.Next(Rows) : -1;
        return string.Join('/', cells.Chunk(Columns).Select((row, i) => new string(row) + (i == exitRow ? "X" : "")));
    }

    /// <summary>
    /// About half of the calls wait 0 ticks, the others up to 129.
    /// </summary>
    void Dawdle(Random random) => game.Tick(random.Next(2) * random.Next(130));
}
