namespace Vorlik.Workbench;

/// <summary>
/// The rules of the board, cell by cell and without a scene, fast enough to search millions of turns. It takes framed
/// maps with at most one opening. The real scene has the last word; a test holds the two together.
/// </summary>
/// <param name="grid">The map. After changing it, call <see cref="Reload"/>.</param>
/// <param name="levelNumber">The number that the player sees, since a few rules go by it.</param>
sealed partial class BoardModel(Grid grid, int levelNumber)
{
    // The order in which the game starts pieces that are level with each other.
    static readonly byte[] MoverKinds =
        [CellCode.Hero, CellCode.Enemy, CellCode.StrongEnemy, CellCode.Partner, CellCode.Informant];

    readonly byte[] cells = grid.Cells;
    readonly bool[] onBorder = [.. Enumerable.Range(0, grid.Cells.Length).Select(grid.IsOnBorder)];
    readonly byte[] rowOf = [.. Enumerable.Range(0, grid.Cells.Length).Select(cell => (byte)(cell / grid.Columns))];
    readonly byte[] columnOf = [.. Enumerable.Range(0, grid.Cells.Length).Select(cell => (byte)(cell % grid.Columns))];
    readonly uint[] clearedBit = new uint[grid.Cells.Length];
    readonly byte[] kinds = new byte[Position.MostMovers];

    readonly bool questObjectIsSoda = levelNumber is 48 or 49 or 50;
    readonly bool informantStandsStill = levelNumber is 40 or 42 or 77;
    readonly bool stoppingAtInformantWins = levelNumber is not (8 or 30 or 40);

    int moverCount;
    CellSet heroTrail;

    public Grid Grid => grid;

    public Position Start { get; private set; }

    /// <summary>How many of a position's movers are in use.</summary>
    public int MoverCount => moverCount;

    public int CoinCount { get; private set; }

    public int EvidenceCount { get; private set; }

    /// <summary>The cells that the hero has entered since the caller last emptied this set.</summary>
    public ref CellSet HeroTrail => ref heroTrail;

    bool HasInformant => kinds[moverCount - 1] == CellCode.Informant;

    public static BoardModel Of(Grid grid, int levelNumber)
    {
        var model = new BoardModel(grid, levelNumber);
        model.Reload();
        return model;
    }

    public void Reload()
    {
        var start = new Position();
        moverCount = 0;
        foreach (byte kind in MoverKinds)
        {
            for (int cell = Array.IndexOf(cells, kind); cell >= 0; cell = Array.IndexOf(cells, kind, cell + 1))
            {
                kinds[moverCount] = kind;
                start.Movers[moverCount++] = (byte)cell;
            }
        }

        int bits = 0;
        for (int cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell] is CellCode.Coin or CellCode.QuestObject or CellCode.Barrier)
                clearedBit[cell] = 1u << bits++;
            else if (cells[cell] == CellCode.Block)
                start.Blocks.Add(cell);
        }

        Start = start;
        CoinCount = grid.Count(CellCode.Coin);
        EvidenceCount = questObjectIsSoda ? 0 : grid.Count(CellCode.QuestObject);
    }

    /// <summary>Where the level is won: at the informant, or else at the exit.</summary>
    public int GoalIn(in Position position) =>
        HasInformant ? position.Movers[moverCount - 1] : grid.Find(CellCode.Exit);

    public int EnemiesIn(in Position position)
    {
        int enemies = 0;
        for (int mover = 1; mover < moverCount; mover++)
        {
            if (IsFoe(kinds[mover]) && position.Movers[mover] != Position.Gone)
                enemies++;
        }

        return enemies;
    }

    static bool IsFoe(int kind) => kind is CellCode.Enemy or CellCode.StrongEnemy;

    static bool IsPolice(int kind) => kind is CellCode.Hero or CellCode.Partner;
}
