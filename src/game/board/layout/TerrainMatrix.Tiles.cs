namespace Vorlik.Game.Board;

// The cells, with x from the left and y from the bottom, and their tiles.
public sealed partial class TerrainMatrix
{
    readonly List<(Vector2 Cell, Person.MoveDirection Side)> exits = [];

    public required IReadOnlyList<TerrainBlock> TerrainBlocks { get; init; }

    /// <summary>The parent of every tile.</summary>
    public Node? grid { get; set; }

    public LevelDataBlock[,] LevelData { get; private set; } = new LevelDataBlock[0, 0];

    public int Width => LevelData.GetLength(0);

    public int Height => LevelData.GetLength(1);

    public IEnumerable<LevelDataBlock> Cells => LevelData.Cast<LevelDataBlock>();

    /// <summary>The openings in the border, each with the side of the board that it lies on.</summary>
    public IReadOnlyList<(Vector2 Cell, Person.MoveDirection Side)> Exits => exits;

    /// <summary>The length of the board's longer side, in world units.</summary>
    public float Span => Math.Max(Width, Height) * TileSprite(0, 0).Size.X;

    /// <summary>The tile of a cell; none off the board.</summary>
    public Node? TileAt(Vector2 cell) => (uint)(int)cell.X < Width && (uint)(int)cell.Y < Height
        ? LevelData[(int)cell.X, (int)cell.Y].terrainPart
        : null;

    /// <summary>The floor of a cell, whose bounds are those of the cell.</summary>
    public SpriteRenderer TileSprite(int x, int y) => FloorOf(LevelData[x, y].terrainPart);

    public bool IsExit(Vector2 cell) => exits.Exists(exit => exit.Cell == cell);

    /// <summary>The cells that hold a code on the level's map, in reading order.</summary>
    public Vector2[] GetPositionFromLevelStruct(int Type) =>
        [.. CellsInReadingOrder().Where(cell => CodeAt(cell) == Type)];

    /// <summary>The cell of a tile; the default value for anything else.</summary>
    public LevelDataBlock GetBlockInfoFromObject(Node obj)
    {
        foreach (LevelDataBlock cell in LevelData)
        {
            if (cell.terrainPart == obj)
                return cell;
        }

        return default;
    }

    public bool GetPlayerNearBlock(LevelDataBlock Block) =>
        Player.Hero is { } hero && Vector2.DistanceSquared(hero.CurrentCoordsInMatrix, Block.Coordinates) == 1;

    static SpriteRenderer FloorOf(Node? tile) =>
        tile?.Get<SpriteRenderer>() ?? throw new InvalidOperationException("Every cell needs a tile with a floor.");

    int CodeAt(Vector2 cell) => LevelStruct.LevelMap[Height - 1 - (int)cell.Y, (int)cell.X];

    IEnumerable<Vector2> CellsInReadingOrder()
    {
        for (int y = Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < Width; x++)
                yield return new Vector2(x, y);
        }
    }

    void LayTiles()
    {
        LevelData = new LevelDataBlock[LevelStruct.LevelMap.GetLength(1), LevelStruct.LevelMap.GetLength(0)];
        foreach (Vector2 cell in CellsInReadingOrder())
        {
            BlockInstantiate(CodeAt(cell), cell);
            AddInBestiaryWithAdapter(CodeAt(cell));
        }
    }

    void BlockInstantiate(int index, Vector2 pos)
    {
        grid ??= Node.Add(new Node("Grid"));
        Node? tile = null;
        foreach (TerrainBlock template in TerrainBlocks.Where(template => template.index == index))
        {
            tile = template.terrainPrefab();
            tile.LocalPosition = (pos - new Vector2(Width - 1, Height - 1) / 2) * FloorOf(tile).Size;
            grid.Add(tile);
        }

        LevelData[(int)pos.X, (int)pos.Y] = new LevelDataBlock(index, tile, pos);
    }

    void GetEndPointDirection()
    {
        for (int y = 0; y < Height; y++)
        {
            OpenIfExit(Width - 1, y, Person.MoveDirection.Right);
            OpenIfExit(0, y, Person.MoveDirection.Left);
        }

        for (int x = 0; x < Width; x++)
        {
            OpenIfExit(x, Height - 1, Person.MoveDirection.Up);
            OpenIfExit(x, 0, Person.MoveDirection.Down);
        }
    }

    void OpenIfExit(int x, int y, Person.MoveDirection side)
    {
        if (LevelData[x, y] is not { index: CellCode.Floor or CellCode.Exit, terrainPart: { } tile } cell)
            return;

        exits.Add((cell.Coordinates, side));
        tile.Get<TerrainSpriteSetter>()?.SetFinishTile((int)side);
        AddFieldTriggerToExit(x, y, side);
    }

    // A thin strip past the middle of the cell, so that only a piece on its way out touches it.
    void AddFieldTriggerToExit(int width, int height, Person.MoveDirection Dir)
    {
        Node? door = LevelData[width, height].terrainPart?.Get<TerrainSpriteSetter>()?.RenderObject?.Node;
        if (door is null || door.Get<FieldBounds>() is not null)
            return;

        Vector2 size = TileSprite(width, height).Size;
        door.With(
            new FieldBounds { Cell = new Vector2(width, height) },
            new BoxCollider { Size = size - size * Vector2.Abs(Dir.Step) * 0.9f, Offset = size * Dir.Step / 4 });
    }

    /// <param name="index">The cell's code on the level's map.</param>
    /// <param name="terrainPart">Its tile.</param>
    public readonly record struct LevelDataBlock(int index, Node? terrainPart, Vector2 Coordinates);

    /// <summary>The tile that is built for a cell code.</summary>
    public readonly record struct TerrainBlock(int index, Func<Node> terrainPrefab);
}
