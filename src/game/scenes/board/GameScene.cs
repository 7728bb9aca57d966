/*
 * Assembles the node tree of a level: camera, rules, strips, decorations, board, swipe area and
 * interface. One GameSystem and one LevelInterface are made first, because several nodes share
 * them: the system drives the interface and sits on the rules node, and the interface lends its
 * partner buttons and highlight to the rules and the board. The camera and the strips are caught
 * as they are built and passed to the nodes that come after.
 */
namespace Vorlik.Game.Scenes;

/// <summary>A level: the board between its two strips, and the interface over it.</summary>
public static class GameScene
{
    // Lifts the board into the middle of the room between the header and the boost bar.
    static readonly Vector2 CameraPosition = new(0, -8.6f);

    public static Node Build() => Build(LevelsKeeper.LevelInitialize);

    /// <param name="levels">The level of each table index.</param>
    public static Node Build(Func<int, LevelsKeeper.LevelStructure> levels)
    {
        // The interface and the rules node must hold this same instance; a second one would split
        // the state of the level.
        var system = new GameSystem();
        var ui = new LevelInterface(system);
        // Arguments run from top to bottom, and later ones use what earlier ones give out: the
        // strips need the camera, and the board needs camera, edge and strips. Moving the board
        // above either would not compile.
        return new Node("Level").Holding(
            new Node("Camera").With(new Camera(), new EdgeCollider(), new Animator(BoardMotion.Camera))
                .Out(out Camera camera).Out(out EdgeCollider edge),
            new Node("Rules").With(
                system,
                new LevelsKeeper { Table = levels, LevelList = new LevelsKeeper.LevelStructure[TableSize] },
                new GameScreenSpriteStruct { Sprites = Themes.All },
                new MoveOrderControl(),
                new TurnsChronicles(),
                new TurnBack(),
                new EvidenceMode(),
                new PartnerBoost { PartnerBoostButton = ui.PartnerButtons },
                new TimeEffect { Curve = new((0, 0.5f), (0.6f, 0.5f), (1, 1)), Step = 1 / 36f }),
            Strips(camera).Out(out BackgroundControl strips),
            Decorations(),
            new Node("Board").With(new TerrainMatrix
            {
                TerrainBlocks = Tiles.Templates(),
                PersonsPrefabs = Figures.Templates(),
                Marry = () => Figures.Informant("mary"),
                PigMax = () => Figures.Informant("pigmax"),
                QuestEvidence = () => Figures.Informant("evidence"),
                BackgroundControl = strips,
                CameraScale = camera.Node.Add(
                    new CameraScale { MainCamera = camera, ColliderEdge = edge, CameraPosition = CameraPosition }),
                ObjectsHighlight = ui.Highlight,
            }),
            Canvas.FullScreen("Swipes", Order.Interface - 1).With(new HitArea(), new SwipeManager()),
            ui.Root);
    }

    /// <summary>
    /// One slot for each index up to the last casino level, so with a first casino level of 40 and
    /// 5 of them the table has 45 slots, 0 to 44.
    /// </summary>
    static int TableSize => LevelsKeeper.FirstCasinoLevel + LevelsKeeper.CasinoLevelCount;

    static Node Strips(Camera camera)
    {
        // Both strips start without a picture. Each renderer is shared by its own Background and
        // by the BackgroundControl below, so both work on the same object.
        Node header = Tiles.Drawn("Header", null, BoardOrder.Strips).Out(out SpriteRenderer headerPicture);
        Node bottom = Tiles.Drawn("Bottom", null, BoardOrder.Strips).Out(out SpriteRenderer bottomPicture);
        header.With(new Background { BackgroundRenderer = headerPicture }, new VisibleEnable());
        bottom.With(new Background { BackgroundRenderer = bottomPicture }, new VisibleEnable());
        return new Node("Strips").Holding(header, bottom).With(new BackgroundControl
        {
            offsetY = 0,
            Components = new(header, bottom, headerPicture, bottomPicture, camera),
        });
    }

    // The template takes its picture from the theme, which tells apart the four looks of the street.
    static Node Decorations()
    {
        // The generator sits on the grid node and also refers to it. The template is passed as a
        // method, so its themed picture is looked up at each call, not while the scene is built.
        var grid = new Node("Decorations");
        return grid.With(new SmallObjectsGenerator { Grid = grid, ObjectPrefab = Tiles.Decoration });
    }
}
