namespace Vorlik.Game.Board;

/// <summary>The witness whom the hero or his partner must reach before an enemy does.</summary>
public sealed class Informator : Mover<Informator>
{
    /// <summary>The speech that ends the level on which the informant's piece is a piece of evidence.</summary>
    const int EvidenceSpeech = 302;

    public SpriteRenderer? Object => ChracterSprite;

    public Sprite? Evidence { get; init; }

    public Sprite? PigMax { get; init; }

    /// <summary>The table indexes on which only a swipe moves the informant.</summary>
    public IReadOnlyList<int> StunLevels { get; init; } = [];

    protected override int Code => CellCode.Informant;

    protected override bool SitsOutOwnMoves => StunLevels.Contains(TerrainMatrix.LevelStructFunction());

    /// <summary>A turn in which only the informant moves, straight to a cell.</summary>
    public static void MovePerson(Vector2 Point, Vector2 PointInMatrix)
    {
        TurnsChronicles.TurnCounter++;
        SendAll(Point, PointInMatrix, informant => !informant.StunLevels.Contains(TerrainMatrix.CurrentLevel));
    }

    public SpriteRenderer? GetRenderer() => Object;

    /// <summary>Decides the level if the piece that arrived last has stopped right before the informant.</summary>
    public void CheckForNearSomebody(Person CompareObject, MoveDirection dir)
    {
        if (dir == MoveDirection.Null || CompareObject.CurrentCoordsInMatrix + dir.Step != CurrentCoordsInMatrix)
            return;

        if (CompareObject is Player or Partner)
        {
            if (!SpecialLevels.InformantMustBeTouched)
                GameSystem.OpenWindow(GameSystem.WindowType.Win);
        }
        else if (CompareObject is not (Pick or MovableTerrain))
        {
            Lose();
        }
    }

    public override void OverrideDestroy(bool defaultDie)
    {
        base.OverrideDestroy(defaultDie);
        Lose();
    }

    public void Lose()
    {
        if (!SpecialLevels.InformantIsHunted)
            GameSystem.OpenWindow(GameSystem.WindowType.Lose);
    }

    /// <summary>Wins the level, through the story panel that it ends in if it has one.</summary>
    internal static void EndLevel()
    {
        int level = GameSystem.LevelStructFunction();
        if (level is not (8 or 25 or 40 or 42 or 81))
        {
            GameSystem.OpenWindow(GameSystem.WindowType.Win);
            return;
        }

        // The panel opens the win window when it closes.
        if (!GameSystem.Decide(LevelOutcome.Won))
            return;

        if (SpecialLevels.InformantIsEvidence)
            SpeechControl.CallSpeach(EvidenceSpeech, true);
        else
            SpeechControl.CallDialog(level == 25 ? 10 : 0, level, true);
    }

    protected override void OnStart()
    {
        exitStun = SpecialLevels.InformantStandsStill;
        if (SpecialLevels.InformantIsEvidence)
            Object?.Sprite = Evidence;
        else if (SpecialLevels.InformantIsPigMax)
            Object?.Sprite = PigMax;
    }

    protected override void Meet(Person other) => (other as IPickUp)?.Waste();
}
