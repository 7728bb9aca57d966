/*
 * Searches by recursion over state that its static methods share. OnStart runs FindPath, which
 * locates the hero and calls CheckDirection; that tries directions with Slide and, where the hero
 * can stop and go on, passes through Descend into a new CheckDirection from the stopping cell.
 * Moves holds the path so far, TreeDepth its depth, and WayFound tells the outer calls to stop.
 * The grid passed in is changed, so a caller who still needs it must pass a copy.
 */
using static Vorlik.Game.Board.Person;

namespace Vorlik.Game.Board;

/// <summary>
/// A development aid that looks, depth first, for swipes that lead the hero out of a grid. Its slide is simpler than
/// the game's, and it moves the hero through the grid in place, without putting him back when it backtracks.
/// </summary>
public sealed class PathFinder : Component
{
    const int MovesBetweenShifts = 4;

    const string TestGrid = """
        solution:
        =========
        XX..#..#=
        =##.#.$#=
        =......#=
        =.#.....=
        =....##.=
        =#$...$.=
        =#.#.#.#=
        =##...##=
        =.##H..#=
        =========
        """;

    public static List<MoveDirection> Moves => PerRun.Object<List<MoveDirection>>();

    public static List<MoveDirection> DirectionsOrder => PerRun.Object(() => Directions.All.ToList());

    /// <summary>The cells stepped since the last recorded move.</summary>
    public static ref int DirectionCellsCounter => ref PerRun.Field(0);

    public static ref bool WayFound => ref PerRun.Field(false);

    public static ref int TreeDepth => ref PerRun.Field(0);

    public int[,] LevelData { get; } = LevelFile.Parse(TestGrid, nameof(TestGrid)).LevelMap;

    public static List<MoveDirection> FindPath(int[,] LevelData)
    {
        CanMoveInDirection(LevelData);
        // This is the shared list itself, which OnDestroy empties.
        return Moves;
    }

    public static void CanMoveInDirection(int[,] LevelData)
    {
        // Scans column by column, so of several heroes the lowest one in the rightmost column
        // counts; without a hero the search starts at column 0, row 0. TestGrid gives column 4,
        // row 9.
        Vector2 hero = (
            from column in Enumerable.Range(0, LevelData.GetLength(1))
            from row in Enumerable.Range(0, LevelData.GetLength(0))
            where LevelData[row, column] == CellCode.Hero
            select new Vector2(column, row)).LastOrDefault();
        CheckDirection(LevelData, hero, MoveDirection.Null);
    }

    /// <param name="PersonPosition">A column, and a row counted from the top.</param>
    public static void CheckDirection(int[,] LevelData, Vector2 PersonPosition, MoveDirection ExceptedWay)
    {
        // By index: deeper nodes rotate the list.
        for (int i = 0; i < DirectionsOrder.Count; i++)
        {
            MoveDirection direction = DirectionsOrder[i];
            if (WayFound && TreeDepth > 0)
                return;

            // Must be worked out before the next line, which clears WayFound at depth 0.
            bool isSkipped = (WayFound && TreeDepth == 0) || direction == ExceptedWay;
            WayFound &= TreeDepth != 0;
            if (isSkipped)
                continue;

            Vector2 stop = PersonPosition;
            switch (Slide(LevelData, ref stop, direction))
            {
                case CellCode.Enemy or CellCode.StrongEnemy or CellCode.Hole:
                    WayFound = false;
                    break;
                case CellCode.Exit:
                    WayFound = true;
                    TreeDepth--;
                    Moves.Add(direction);
                    return;
                // Any other obstacle, such as a wall, opens a new node, but only if cells have
                // been stepped since the last recorded move.
                case var _ when DirectionCellsCounter > 0:
                    Descend(LevelData, stop, direction);
                    ExceptedWay = direction.Opposite;
                    break;
            }
        }

        if (!WayFound)
            Backtrack();
    }

    public static void ShiftDirections()
    {
        // Fewer than two directions leave nothing to rotate. Otherwise the last comes first: Up,
        // Down, Left, Right becomes Right, Up, Down, Left.
        if (DirectionsOrder is not [_, .., var last])
            return;

        DirectionsOrder.RemoveAt(DirectionsOrder.Count - 1);
        DirectionsOrder.Insert(0, last);
    }

    protected override void OnStart() => FindPath(LevelData);

    protected override void OnDestroy() => Moves.Clear();

    /// <returns>The code of the cell that ended the slide. Beyond the grid lies a frame.</returns>
    static int Slide(int[,] grid, ref Vector2 place, MoveDirection direction)
    {
        while (true)
        {
            // Step has y growing upward, but rows count from the top, so Y is negated: Up from row
            // 9 leads to row 8.
            Vector2 next = place + direction.Step with { Y = -direction.Step.Y };
            if ((uint)(int)next.Y >= grid.GetLength(0) || (uint)(int)next.X >= grid.GetLength(1))
                return CellCode.Frame;

            // These are refs into the grid, so the swap below moves the hero's code in the grid
            // itself; a coin he passes ends up one cell behind him.
            ref int here = ref grid[(int)place.Y, (int)place.X];
            ref int ahead = ref grid[(int)next.Y, (int)next.X];
            if (ahead is not (CellCode.Floor or CellCode.Coin))
                return ahead;

            (here, ahead) = (ahead, here);
            place = next;
            DirectionCellsCounter++;
        }
    }

    static void Descend(int[,] grid, Vector2 stop, MoveDirection direction)
    {
        Moves.Add(direction);
        DirectionCellsCounter = 0;
        // Rotates at depths 4, 8 and so on, which also changes the order for the outer calls'
        // loops.
        if (++TreeDepth % MovesBetweenShifts == 0)
            ShiftDirections();
        CheckDirection(grid, stop, direction.Opposite);
    }

    static void Backtrack()
    {
        TreeDepth--;
        if (Moves is [.., var last])
            Moves.Remove(last);
    }
}
