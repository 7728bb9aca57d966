namespace Vorlik.Game.Level;

/// <summary>Scatters decorations along the level's solution, where the hero is likely to run into them.</summary>
public sealed class SmallObjectsGenerator : Component
{
    // The solution of this level may go through the wall that Pepper's tutorial blows up.
    const int PepperLevel = 31;
    static readonly Vector2 PepperWall = new(4, 2);

    public static SmallObjectsGenerator? instance => Sole<SmallObjectsGenerator>.Current;

    public required Func<Node> ObjectPrefab { get; init; }

    /// <summary>The parent of the decorations.</summary>
    public required Node Grid { get; init; }

    public IReadOnlyList<ObjectInfo> Objects { get; init; } = [];

    /// <summary>The centres of the tiles that could still take a decoration.</summary>
    public List<Vector2> PlayerWalkPoints { get; private set; } = [];

    public Box Tile { get; private set; }

    /// <param name="Square">The floor of any tile, for its size.</param>
    public static void GenerateSpawnGrid(MapManager.LocationsLink Loc, SpriteRenderer Square, int count)
    {
        if (instance is not { } generator || TerrainMatrix.instance is not { } board)
            return;

        Vector2 start = board.GetPositionFromLevelStruct(CellCode.Hero) is [.., var hero] ? Flip(hero, board) : default;
        generator.Tile = Square.Bounds;
        generator.PlayerWalkPoints =
        [
            .. FindPoints(board.LevelStruct, start).Distinct()
                .Where(place => !isCoordsNearPlayer(start, place))
                .Select(place => board.TileAt(Flip(place, board))!.Position),
        ];
        generator.GenerateObjects(generator.PlayerWalkPoints, Loc, count);
    }

    public static bool isCoordsNearPlayer(Vector2 StartPosition, Vector2 Coordinates) =>
        Vector2.Abs(StartPosition - Coordinates) is { X: <= 1, Y: <= 1 };

    public int GetRandomSign() => Dressing.For(Run).Next(2) == 1 ? -1 : 1;

    protected override void OnCreate() => Sole<SmallObjectsGenerator>.Current = this;

    // Between a cell, whose rows count from the bottom, and a place on the map, whose rows count from the top.
    static Vector2 Flip(Vector2 place, TerrainMatrix board) => place with { Y = board.Height - 1 - place.Y };

    /// <summary>The places that the solution crosses when only walls, the frame and the exit stop it.</summary>
    static IEnumerable<Vector2> FindPoints(LevelsKeeper.LevelStructure Data, Vector2 StartPoint)
    {
        int[,] map = Data.LevelMap;
        bool hasPepperWall = GameSystem.LevelStructFunction() == PepperLevel;
        bool wasStopped = false;
        Vector2 place = StartPoint;
        foreach (Person.MoveDirection move in Data.TurnsInHintPanel)
        {
            Vector2 step = move.Step with { Y = -move.Step.Y };
            for (Vector2 next = place + step; step != Vector2.Zero; next += step)
            {
                if ((uint)(int)next.Y >= map.GetLength(0) || (uint)(int)next.X >= map.GetLength(1))
                {
                    if (wasStopped)
                        yield break;
                    place = next;
                    break;
                }

                wasStopped = map[(int)next.Y, (int)next.X] is CellCode.Wall or CellCode.Exit or CellCode.Frame
                    && !(hasPepperWall && next == PepperWall);
                if (wasStopped)
                    break;
                yield return place = next;
            }
        }
    }

    void GenerateObjects(List<Vector2> PlayerWalkPoints, MapManager.LocationsLink Loc, int count)
    {
        for (int placed = 0; placed < count && PlayerWalkPoints.Count > 0; placed++)
        {
            int pick = Dressing.For(Run).Next(PlayerWalkPoints.Count);
            Vector2 corner = PlayerWalkPoints[pick] + new Vector2(GetRandomSign(), GetRandomSign()) * Tile.Size / 2;
            PlayerWalkPoints.RemoveAt(pick);

            Node decoration = Grid.Add(ObjectPrefab());
            decoration.Position = corner;
            if (Objects.LastOrDefault(entry => entry.Location == Loc) is { } entry)
                decoration.GetInChildren<SpriteRenderer>()?.Sprite = entry.ObjectSprite;
        }
    }

    /// <summary>The picture of a location's decorations.</summary>
    public sealed record ObjectInfo(Sprite ObjectSprite, MapManager.LocationsLink Location);
}
