using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Board;

/// <summary>
/// How the board stood at the start of every turn. Each turn writes one record for every piece, so record k of a
/// history is the piece after k turns.
/// </summary>
public sealed class TurnsChronicles : Component
{
    public static TurnsChronicles? instance => Sole<TurnsChronicles>.Current;

    /// <summary>The turns played and not undone. It is raised before a turn records anything.</summary>
    public static ref int TurnCounter => ref PerRun.Field(0);

    /// <summary>The history of each piece, by its mark.</summary>
    public Dictionary<string, List<State>> PersonState { get; } = [];

    /// <summary>Destroyed tiles, by the value of the counter at which an undo brings them back.</summary>
    public Dictionary<int, List<Node>> TerrainState { get; } = [];

    /// <summary>The turns, counted from 1, that were a boost's move and not a swipe.</summary>
    internal HashSet<int> BoostTurns { get; } = [];

    /// <param name="Index">The piece's mark.</param>
    /// <param name="Coords">Its point and its cell.</param>
    public void AddDataInDictionaries(string Index, Vector2[] Coords, bool Alive)
    {
        PersonState.TryAdd(Index, []);
        List<State> history = PersonState[Index];
        history.Add(default);
        if ((uint)(TurnCounter - 1) < history.Count)
            history[TurnCounter - 1] = new State(Coords[1], Coords[0], Alive, GameSystem.GetMoneyInSession());
    }

    /// <summary>The point and the cell at which a piece began the turn that has just been taken back.</summary>
    public Vector2[] GetLastMoveFromDictionaries(string Index) => [RecordOf(Index).Space, RecordOf(Index).Matrix];

    public void SaveBlockState(Node Obj, int TurnCounter)
    {
        TerrainState.TryAdd(TurnCounter, []);
        TerrainState[TurnCounter].Add(Obj);
    }

    public void RestoreBlockState(int Turn)
    {
        TerrainState.Remove(Turn, out List<Node>? tiles);
        foreach (Node tile in tiles ?? [])
        {
            tile.Get<BoxCollider>()?.Enabled = true;
            tile.Get<TerrainSpriteSetter>()?.RenderObject?.Enabled = true;
        }

        // A wall blown after the undone turn stays gone, as if it had been blown now. Left under its old number it
        // could come back turns later, under a piece that has stopped there since.
        if (TerrainState.Remove(Turn + 1, out List<Node>? blown))
            TerrainState[Turn] = blown;
    }

    /// <summary>Brings back the pieces, the tiles and the coin count that the undone turn began with.</summary>
    /// <param name="Index">The mark of any piece; all records of a turn hold the same coin count.</param>
    public void DeleteLastMovesInDictionaries(string Index)
    {
        if (TerrainMatrix.instance is { } board)
        {
            foreach (var (code, pieces) in board.PersonObjects.ToArray())
            {
                foreach (Person lost in pieces.Where(piece => !piece.Exists && WasInPlay(piece)).ToArray())
                    BringBack(lost, code, board);
            }
        }

        RestoreBlockState(TurnCounter);
        GameSystem.SetMoneyInSession(RecordOf(Index).MoneyCount);
    }

    public void DeleteAllDictionaries()
    {
        PersonState.Clear();
        TerrainState.Clear();
        BoostTurns.Clear();
    }

    /// <summary>Whether the piece was in play when the undone turn began.</summary>
    internal bool WasInPlay(Person piece) => RecordOf(piece.Mark).Alive;

    protected override void OnCreate() => Sole<TurnsChronicles>.Current = this;

    protected override void OnDestroy()
    {
        DeleteAllDictionaries();
        TurnCounter = 0;
    }

    State RecordOf(string mark) => PersonState[mark][TurnCounter];

    void BringBack(Person lost, int code, TerrainMatrix board)
    {
        lost.UndoLoss();
        board.PersonInit(code, LastPosition: true, lost.Mark);
        if (lost is Enemy)
            Log.LogDebug("Enemy Restore");
    }

    /// <param name="Matrix">The cell.</param>
    /// <param name="Space">The point.</param>
    /// <param name="MoneyCount">The coins collected on the level until then.</param>
    public readonly record struct State(Vector2 Matrix, Vector2 Space, bool Alive, int MoneyCount);
}
