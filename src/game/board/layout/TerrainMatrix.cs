namespace Vorlik.Game.Board;

/// <summary>The board: it lays out the level's tiles and pieces when it starts, and answers for its cells.</summary>
public sealed partial class TerrainMatrix : Component
{
    const int LargestSmallBoard = 13;
    const int Decorations = 3;

    public static TerrainMatrix? instance => Sole<TerrainMatrix>.Current;

    public ObjectsHighlight? ObjectsHighlight { get; set; }

    public CameraScale? CameraScale { get; init; }

    public BackgroundControl? BackgroundControl { get; init; }

    public float SpeedForBigLevels { get; init; } = 1900;

    public float SpeedForSmallLevels { get; init; } = 1700;

    /// <summary>The level in play, with the hero and the coins that the casino has placed.</summary>
    public LevelsKeeper.LevelStructure LevelStruct { get; private set; }

    /// <summary>The worth of the coins that the level began with.</summary>
    public int MaxMoneyOnLevel { get; private set; }

    /// <summary>Opens the bestiary's page on whoever a cell code stands for.</summary>
    public static void AddInBestiaryWithAdapter(int Item)
    {
        (ItemType Who, BestiaryType Page)? entry = Item switch
        {
            CellCode.Partner => (PartnerBoost.CurrentType switch
            {
                PartnerBoost.Partners.Cherry => ItemType.Elen,
                PartnerBoost.Partners.Broccly => ItemType.Johnny,
                PartnerBoost.Partners.Pepper => ItemType.Alex,
                _ => ItemType.Jeckich,
            }, BestiaryType.Partners),
            CellCode.Enemy => (ItemType.E_Hotdog, BestiaryType.Enemies),
            CellCode.StrongEnemy => (ItemType.E_Donut, BestiaryType.Enemies),
            CellCode.Informant => (ItemType.Mary, BestiaryType.Partners),
            _ => null,
        };
        if (entry is var (who, page))
            Bestiary.OpenItem(who, page);
    }

    public int GetMaxMoneyOnLevel() => MaxMoneyOnLevel;

    public int CountMoney() => Pick.Pieces.Count(coin => coin.Exists);

    /// <summary>Readies the board for the next turn, once everything has come to rest.</summary>
    internal void Reopen()
    {
        SwipeManager.MoveAvailable = true;
        FieldBounds.isAvailable = true;
        SetNewSortingOrder();
    }

    protected override void OnStart()
    {
        Sole<TerrainMatrix>.Current ??= this;
        ChooseLevel();
        LayTiles();
        CameraScale?.ScaleWithFieldSize();
        CameraScale?.SetColliderWithCameraSize();
        BackgroundControl?.SetBackground();
        GetEndPointDirection();
        InitCharacters();
        Reopen();

        EvidenceMode.Init();
        PartnerOpenManager.instance?.ActivateTutorialScene();
        MaxMoneyOnLevel = CharacterResources.CoinCost * CountMoney();
        ExtraTasksCounters.DefineTask();
        foreach (Person piece in Pieces)
            piece.Speed = Math.Max(Width, Height) > LargestSmallBoard ? SpeedForBigLevels : SpeedForSmallLevels;

        ObjectsHighlight?.CallFromGame();
        Hint.ReloadWithHint = false;
        TimeEffect.SpeedInit();
        Run.Scenes.Find<HintChecker>()?.Directions = LevelStruct.TurnsInHintPanel;
        SmallObjectsGenerator.GenerateSpawnGrid(
            Tasks.CurrentTask?.Location ?? MapManager.LocationsLink.Casino, TileSprite(0, 0), Decorations);
    }

    protected override void OnDestroy()
    {
        Player.instances.Clear();
        Enemy.instances.Clear();
        Partner.instances.Clear();
        Pick.instances.Clear();
        StrongEnemy.instances.Clear();
        MovableTerrain.instances.Clear();
        Informator.instances.Clear();
        QuestObject.instances.Clear();
    }
}
