/*
 * Plays the three boosts that belong to partners: Cherry stuns the enemies, Pepper blows up a wall
 * and Broccly moves the hero one step. Arm prepares each test by storing the partner and one unit,
 * starting the board, playing any opening moves and pressing the boost. The tests then swipe or
 * tap, and compare the picture of the board with what is left in stock.
 */
using static Vorlik.Game.Board.PartnerBoost;
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Tests;

public sealed class PartnerBoostTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("R", ".H#/e../E..")]
    [InlineData("RR", ".H#/..e/..E")]
    public void Cherry_keeps_every_enemy_standing_for_one_turn(string moves, string after)
    {
        Arm(Partners.Cherry, BoostTypes.Strawberry, "H.#/e../E..");
        game.Swipe(moves);
        Assert.Equal((after, 0), (game.Picture(), BoostStock.Stored(BoostTypes.Strawberry)));
    }

    /// <summary>
    /// Rows and columns count from the frame, so 1, 1 is the first inner cell and 2, 0 lies in the
    /// frame itself. Broccly refuses 2, 3 although it is bare floor, because the hero stands two
    /// cells away at 2, 1. A refused tap leaves both the targeting and the unit as they were.
    /// </summary>
    [Theory]
    [InlineData(Partners.Pepper, BoostTypes.Pepper, 1, 2, "..#/H$./B%O", true)]
    [InlineData(Partners.Pepper, BoostTypes.Pepper, 3, 2, null, false)]
    [InlineData(Partners.Pepper, BoostTypes.Pepper, 2, 0, null, false)]
    [InlineData(Partners.Broccly, BoostTypes.Broccoly, 1, 1, "H##/.$./B%O", true)]
    [InlineData(Partners.Broccly, BoostTypes.Broccoly, 2, 2, ".##/.H./B%O", true)]
    [InlineData(Partners.Broccly, BoostTypes.Broccoly, 2, 3, null, false)]
    [InlineData(Partners.Broccly, BoostTypes.Broccoly, 3, 1, null, false)]
    public void A_tap_spends_the_boost_only_on_a_target(
        Partners partner, BoostTypes boost, int row, int column, string? after, bool isSpent)
    {
        const string Board = ".##/H$./B%O";
        Arm(partner, boost, Board);
        // The key has to be ignored while a target is awaited; otherwise the hero would have slid
        // before the tap.
        game.Press(Key.Right);
        game.TapCell(row, column);
        game.Settle();

        Assert.Equal(after ?? Board, game.Picture());
        Assert.Equal((!isSpent, isSpent ? 0 : 1), (game.The<SwipeManager>().IsTargeting, BoostStock.Stored(boost)));
    }

    /// <summary>
    /// The opening D is turn one and the blast comes after it. Undoing D alone leaves the wall
    /// blown, while R followed by Z undoes the turn after the blast and restores it. In ZRZ that
    /// turn is the R made after the first undo.
    /// </summary>
    [Theory]
    [InlineData("Z", "H../...")]
    [InlineData("RZ", ".#./H..")]
    [InlineData("ZRZ", "H#./...")]
    public void A_blown_wall_returns_only_with_the_undo_of_the_turn_after_the_blast(string moves, string after)
    {
        Arm(Partners.Pepper, BoostTypes.Pepper, "H#./...", afterMoves: "D");
        game.TapCell(1, 2);
        Assert.Equal(after, game.Play(moves).Picture());
    }

    [Fact]
    public void Undoing_a_step_of_the_hero_keeps_the_earlier_swipe_in_the_hints_record()
    {
        Arm(Partners.Broccly, BoostTypes.Broccoly, "H../e..", afterMoves: "R");
        game.TapCell(1, 2);
        game.Settle();
        game.Undo();

        Assert.Equal("..H/..e", game.Picture());
        Assert.Equal([Person.MoveDirection.Right], game.The<Hint>().PlayersDirection);
    }

    /// <summary>
    /// The opening moves are swiped before the boost is pressed, so they neither use it up nor meet
    /// its targeting mode.
    /// </summary>
    void Arm(Partners partner, BoostTypes boost, string board, string afterMoves = "")
    {
        game.Prefs.SetInt("Partner_Current_SaveKey", (int)partner);
        game.Prefs.SetInt(BoostStock.KeyOf(boost), 1);
        game.On(board).Swipe(afterMoves);
        game.PressBoost(boost);
    }
}
