namespace Vorlik.Game.Board;

// Making the pieces, and the order in which they are drawn.
public sealed partial class TerrainMatrix
{
    /// <summary>The drawing order of the rearmost piece.</summary>
    public const int PersonLayerInOrder = 3;

    static readonly IReadOnlyList<int> CreationOrder =
    [
        CellCode.Hero, CellCode.Enemy, CellCode.Partner, CellCode.Coin, CellCode.StrongEnemy, CellCode.Block,
        CellCode.Informant, CellCode.QuestObject,
    ];

    /// <summary>The template of each kind of piece, by cell code. A code without one makes no pieces.</summary>
    public required Dictionary<int, Func<Node>> PersonsPrefabs { get; init; }

    public required Func<Node> Marry { get; init; }

    public required Func<Node> PigMax { get; init; }

    public required Func<Node> QuestEvidence { get; init; }

    /// <summary>The pieces of each cell code, in the reading order of the cells they began on.</summary>
    public SortedDictionary<int, List<Person>> PersonObjects { get; } = [];

    /// <summary>Every piece, destroyed ones included.</summary>
    public IEnumerable<Person> Pieces => PersonObjects.Values.SelectMany(pieces => pieces);

    /// <summary>Makes the pieces of a cell code, or makes a destroyed one anew where the chronicle has it.</summary>
    public void PersonInit(int Index, bool LastPosition, string Mark)
    {
        PersonObjects.TryAdd(Index, []);
        if (!PersonsPrefabs.TryGetValue(Index, out Func<Node>? template))
            return;

        if (LastPosition)
            Remake(PersonObjects[Index], template, Mark);
        else
            PlaceAll(PersonObjects[Index], template, GetPositionFromLevelStruct(Index));
    }

    /// <summary>Draws what stands higher on the board further back.</summary>
    public void SetNewSortingOrder()
    {
        Node[] backToFront =
            _BubbleSort.Sort.Bubble_Sort([.. Pieces.Where(piece => piece.Exists).Select(piece => piece.Node)]);
        for (int i = 0; i < backToFront.Length; i++)
            backToFront[i].Get<Person>()?.ChracterSprite?.SortingOrder = PersonLayerInOrder + i;

        // An obstacle shares the order of the first piece that is not behind it, and loses the tie as the older node.
        int behind = 0;
        foreach (Vector2 cell in CellsInReadingOrder())
        {
            if (TileAt(cell) is not { Layer: Layers.Terrain or Layers.Barrier } tile)
                continue;

            while (behind < backToFront.Length && backToFront[behind].Position.Y > tile.Position.Y)
                behind++;
            tile.Get<TerrainSpriteSetter>()?.RenderObject?.SortingOrder = PersonLayerInOrder + behind;
        }
    }

    void InitCharacters()
    {
        PersonsPrefabs[CellCode.Informant] =
            SpecialLevels.InformantIsEvidence ? QuestEvidence : SpecialLevels.InformantIsPigMax ? PigMax : Marry;
        foreach (int code in CreationOrder)
            PersonInit(code, LastPosition: false, "");
    }

    Person Make(Func<Node> template) =>
        Node.Add(template()).Get<Person>() ?? throw new InvalidOperationException("A piece's template needs a piece.");

    void PlaceAll(List<Person> pieces, Func<Node> template, Vector2[] cells)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            if (i == pieces.Count)
                pieces.Add(Make(template));
            else if (!pieces[i].Exists)
                MakeAnew(pieces, i, template);

            pieces[i].SetStartPosition(pieces[i].GetBlockPosInSpace(cells[i]), cells[i]);
            pieces[i].PredictDestroy();
        }
    }

    void Remake(List<Person> pieces, Func<Node> template, string mark)
    {
        int slot = pieces.FindIndex(piece => !piece.Exists && piece.Mark == mark);
        if (slot < 0 || TurnsChronicles.instance?.GetLastMoveFromDictionaries(mark) is not [var point, var cell])
            return;

        MakeAnew(pieces, slot, template);
        pieces[slot].SetStartPosition(point, cell);
        pieces[slot].PredictDestroy();
    }

    void MakeAnew(List<Person> pieces, int slot, Func<Node> template)
    {
        Person piece = Make(template);
        piece.Replace(pieces[slot]);
        pieces[slot] = piece;
    }
}
