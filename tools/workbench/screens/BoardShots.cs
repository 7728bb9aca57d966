/*
 * Stages five pictures of the board for ScreensVerb: two levels and the casino once the board has
 * been run out, and two moments just after a swipe on the Arena grid.
 */
using static Vorlik.Game.Board.Person;

namespace Vorlik.Workbench;

/// <summary>The board at its smallest and its largest, and in the middle of its livelier moments.</summary>
static class BoardShots
{
    const string Arena = """
        =========
        =H.$.$.#=
        =P....e.=
        =E..%...=
        =e...O..=
        =I..?..#=
        =...#.B.X
        =.$.....=
        =#..O..#=
        =.......=
        =========
        """;

    public static IEnumerable<Shot> All =>
    [
        new("board-small", game => Undisturbed(game.StartLevel(12)).Wait(1)),
        new("board-large", game => Undisturbed(game.StartLevel(56)).Wait(1)),
        new("board-casino", game => Undisturbed(game.StartCasino()).Wait(1)),
        new("board-sliding", game => Swiped(game, 0.2f)),
        new("board-falling", game => Swiped(game, 0.75f)),
    ];

    static HeadlessGame Undisturbed(HeadlessGame game)
    {
        game.RunBoardOut();
        return game;
    }

    /// <summary>
    /// The seconds run from the swipe, which comes half a second after the grid starts: 0.2 catches
    /// board-sliding and 0.75 board-falling.
    /// </summary>
    static void Swiped(HeadlessGame game, float seconds)
    {
        game.StartGrid(Arena).Wait(0.5f);
        SwipeManager.Move(MoveDirection.Right);
        game.Wait(seconds);
    }
}
