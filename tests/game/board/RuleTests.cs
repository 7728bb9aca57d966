/*
 * States the rules of a turn as small boards: where pieces stop, what the hero pushes, who dies,
 * what is collected and when the level is won or lost. A case starts a board with On, plays its
 * letters with Play, and reads the outcome, the picture or a counter. xUnit builds a new instance
 * for each case, so each has its own HeadlessGame, disposed afterwards. Flags such as
 * Player.SuperSkin are set after On, on the board already started.
 */
using static Vorlik.Game.Level.LevelOutcome;

namespace Vorlik.Tests;

public sealed class RuleTests : IDisposable
{
    /// <summary>
    /// On this level evidence makes its finder berserk, so H?e.E.X is won straight through two
    /// enemies.
    /// </summary>
    const int SodaLevel = 49;
    /// <summary>
    /// One of the levels whose objective is to find evidence, which is what makes TaskVar count it.
    /// </summary>
    const int EvidenceLevel = 24;

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stops are planned from the front of the row backwards. In HP.O the partner heads for the
    /// hole in column 4 and the hero for column 3, where he stays although the partner has
    /// vanished. An e halts before %, but an E runs over it and clears it, as the empty row after
    /// RL shows. On the exit, an enemy takes up the frame's column, so e.e.X becomes ...ee.
    /// </summary>
    [Theory]
    [InlineData("H.$.#.", "R", "...H#.")]
    [InlineData("H../.../...", "DR", ".../.../..H")]
    [InlineData("H.%.", "R", ".H%.")]
    [InlineData("H.P..", "R", "...HP")]
    [InlineData("H.P..", "RL", "HP...")]
    [InlineData("e.e..%/H.....", "R", "...ee%/.....H")]
    [InlineData("E.E.%./H.....", "R", "....EE/.....H")]
    [InlineData("E.%../H....", "RL", "E..../H....")]
    [InlineData("H.%E.", "LL", "H.%..", Lost)]
    // A hole stops nobody, and whoever follows still queues behind the stop that was planned.
    [InlineData("e.O./P.O./E.O./H...", "R", "..O./..O./..O./...H")]
    [InlineData("HP.O", "R", "..HO")]
    // An enemy stays on the exit, and one more queues behind it; a partner leaves for good.
    [InlineData("e.e.X/H...", "R", "...ee/...H")]
    [InlineData("e.e.X/H...", "RL", "e...e/H...")]
    [InlineData("P..X/H..", "RL", "...X/H..")]
    [InlineData("H#P..X", "RLR", "H#...X")]
    // The same behind an enemy who is caught on the way.
    [InlineData("e.e.P/H....", "R", "...eP/....H")]
    public void Slides_stop_by_what_lies_ahead(string board, string moves, string after, LevelOutcome outcome = Open)
    {
        game.On(board).Play(moves);
        Assert.Equal(outcome, game.Outcome);
        // The picture is compared only while the level is open, so the text given with a Lost case
        // is not checked.
        if (outcome == Open)
            Assert.Equal(after, game.Picture());
    }

    /// <summary>
    /// The hero slides up to the blocks and the last one moves a single cell: H.B.. gives .H.B.,
    /// and HBBB. gives HBB.B. With a wall, a hole or % behind it, the block stays put, and a
    /// partner in between prevents the push. A block that covers a coin does not collect it, hence
    /// the check for no money.
    /// </summary>
    [Theory]
    [InlineData("H.B..", "R", ".H.B.")]
    [InlineData("HB...", "R", "H.B..")]
    [InlineData("HB...", "RR", ".H.B.")]
    [InlineData("HBBB.", "R", "HBB.B")]
    [InlineData("HB$./e...", "R", "H.B./...e")]
    [InlineData("e#../HB..", "R", "e#../H.B.")]
    [InlineData("HB../.#..", "RD", "..B./H#..")]
    [InlineData("HBO", "R", "HBO")]
    [InlineData("HB%", "R", "HB%")]
    [InlineData("HB#", "R", "HB#")]
    [InlineData("HPB.", "R", "HPB.")]
    [InlineData("HBe", "R", "H.e")]
    public void The_hero_pushes_the_last_block_of_a_row_once(string board, string moves, string after)
    {
        Assert.Equal(after, game.On(board).Play(moves).Picture());
        Assert.Equal(0, GameSystem.GetMoneyInSession());
    }

    /// <summary>
    /// Coins count even when the level is lost afterwards, as in H$.e, but not when they lie beyond
    /// the hole that takes the hero. Evidence left behind turns an exit into a loss. A partner may
    /// fetch it, an enemy may not. Level 12 is the plain case; the cases that name a level show how
    /// its objective or its soda changes the result.
    /// </summary>
    [Theory]
    [InlineData("H.$X", Won, 1)]
    [InlineData("H$.e", Lost, 1)]
    [InlineData("e.H", Lost, 0)]
    [InlineData("H.E", Lost, 0)]
    [InlineData("H.O$", Lost, 0)]
    [InlineData("HP$e", Open, 1)]
    [InlineData("He$$#/P.$..", Lost, 1)]
    [InlineData("H#P.E", Open, 0)]
    [InlineData("H#e$E", Open, 0)]
    [InlineData("H#I$.", Open, 0)]
    [InlineData("H.I", Won, 0)]
    [InlineData("H#P.I", Won, 0)]
    [InlineData("H#e.I", Lost, 0)]
    [InlineData("H#E.I", Lost, 0)]
    [InlineData("H#I.O", Lost, 0)]
    [InlineData("H?.X", Won, 0)]
    [InlineData("H..X/?..", Lost, 0)]
    [InlineData("H..X/P?.", Won, 0)]
    [InlineData("H..X/e?.", Lost, 0)]
    [InlineData("HB?", Lost, 0)]
    // Whoever reaches the exit first has it.
    [InlineData("eH.X", Won, 0)]
    [InlineData("He.X", Lost, 0)]
    [InlineData("HE.X", Lost, 0)]
    // The first result of a turn holds. A death takes a second to count.
    [InlineData("e..HI", Won, 0)]
    [InlineData("H..eI", Lost, 0)]
    [InlineData("HO.../P...I", Won, 0)]
    [InlineData("H?e.E.X", Won, 0, SodaLevel)]
    [InlineData("HP?.", Lost, 0, SodaLevel)]
    [InlineData("H#e?", Lost, 0, SodaLevel)]
    [InlineData("H.I", Won, 0, 8)]
    [InlineData("H.I.", Won, 0, 100)]
    [InlineData("H#e.I", Open, 0, 100)]
    public void A_swipe_to_the_right_ends_in(string board, LevelOutcome outcome, int coins, int level = 12)
    {
        game.On(board, level).Play("R");
        // The session holds money, not coins, so dividing by the worth of one coin gives the
        // number picked up.
        Assert.Equal((outcome, coins), (game.Outcome, GameSystem.GetMoneyInSession() / CharacterResources.CoinCost));
    }

    // The first swipe pushes the block onto the informant, so that the second can stop right before her.
    [Theory]
    [InlineData("HBI", 77, Won)]
    [InlineData("HBI", 40, Open)]
    [InlineData("HBI#./e....", 77, Won)]
    [InlineData("HBI#../eE%..O", 77, Open)]
    public void Only_the_last_arrival_counts_before_the_informant(string board, int level, LevelOutcome outcome) =>
        Assert.Equal(outcome, game.On(board, level).Play("RR").Outcome);

    /// <summary>
    /// In RDL the first enemy uses up the armour and the next one kills. An E is not stopped by it
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("H.e/...", "R", Open)]
    [InlineData("e.H/...", "R", Open)]
    [InlineData("H.e/e..", "RDL", Lost)]
    [InlineData("H.E", "R", Lost)]
    // The enemy that took the armour is brought back by the undo, and the armour is not.
    [InlineData("H.e/...", "RZR", Lost)]
    public void The_armour_takes_one_plain_enemy(string board, string moves, LevelOutcome outcome)
    {
        game.On(board);
        Player.SuperSkin = true;
        Assert.Equal(outcome, game.Play(moves).Outcome);
    }

    /// <summary>
    /// Being berserk does not spare the armour: it is gone after the one enemy, and two sources
    /// hold the kill sound instead of one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_berserk_hero_spends_his_armour_on_an_enemy_too_and_is_heard(bool armour, int kills)
    {
        game.On("H?e.#", SodaLevel);
        Player.SuperSkin = armour;
        game.Play("R");

        Assert.Equal((Open, false), (game.Outcome, Player.SuperSkin));
        Assert.Equal(kills, Sounds.instance!.Audios.Count(source => source.Clip?.Name == "effects/Kill"));
    }

    // Whoever brings evidence brings the objective nearer, and an undo takes it away again.
    [Theory]
    [InlineData("H?.#/P?.#", "R", 2)]
    [InlineData("H.#./P?..", "R", 1)]
    [InlineData("H.#./P?..", "RZ", 0)]
    [InlineData("H.#./e?..", "R", 0)]
    public void Evidence_counts_for_the_objective(string board, string moves, int found)
    {
        // The count follows the board in both directions: two finders give 2, and undoing the only
        // find gives 0 again.
        game.On(board, EvidenceLevel).Play(moves);
        Assert.Equal(found, game.The<ExtraTasksCounters>().TaskVar);
    }

    [Fact]
    public void A_shut_exit_is_not_heard_and_leaves_the_hero_mortal()
    {
        game.On("eH.X");
        // With the exit open this same board is won, because the hero gets away before the enemy
        // behind him. Shut, it leaves him to be caught.
        FieldBounds.isAvailable = false;
        game.Play("R");

        Assert.Equal(Lost, game.Outcome);
        Assert.DoesNotContain(Sounds.instance!.Audios, source => source.Clip?.Name == "effects/Exit");
    }

    [Fact]
    public void A_first_swipe_through_the_exit_wins_on_the_next_board_too()
    {
        game.On("H.X").Play("R");
        game.Run.Time.Scale = 1;
        // The scene is entered again without On, so anything the first win left behind would meet
        // the second swipe.
        game.Enter(SceneNames.Game);
        Assert.Equal(Won, game.Play("R").Outcome);
    }
}
