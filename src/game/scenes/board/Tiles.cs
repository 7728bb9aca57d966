using static Vorlik.Game.Level.TerrainSpriteSetter;

namespace Vorlik.Game.Scenes;

/// <summary>The templates of the board's tiles and of what lies on them.</summary>
static class Tiles
{
    /// <summary>The side of a cell in world units.</summary>
    public const float Cell = 12.8f;

    // Makes a recoil's shift of two hundredths a tenth of a cell.
    const float RecoilMagnification = 64;

    public static TerrainMatrix.TerrainBlock[] Templates() =>
    [
        .. Enumerable.Range(0, CellCode.Count).Select(code => new TerrainMatrix.TerrainBlock(code, code switch
        {
            CellCode.Wall => Wall,
            CellCode.Frame => Frame,
            CellCode.Barrier => Barrier,
            CellCode.Hole => Hole,
            _ => Floor,
        })),
    ];

    public static Node Drawn(string name, Sprite? sprite, int order) =>
        new Node(name).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>A picture that jolts when its obstacle is struck.</summary>
    public static Node Recoiling(Node picture) => new Node("Magnifier").Scaled(RecoilMagnification).Holding(
        new Node("Recoil").With(new TerrainAnimator()).Holding(
            new Node("Reducer").Scaled(1 / RecoilMagnification).Holding(picture)));

    // It sits on the corner of a tile, so it must reach a good way in for the hero to touch it.
    public static Node Decoration()
    {
        Node node = Drawn("Decoration", Themes.Picture("decor"), BoardOrder.Flat).Out(out SpriteRenderer picture);
        node.Layer = Layers.Visual;
        return node.With(
            new BoxCollider { Size = new(Cell * 0.6f) },
            new VisualObject { Render = picture, DestroyPrefab = BoardBursts.Decoration });
    }

    // Any floor on the border is an exit, so every floor can become one.
    static Node Floor()
    {
        Node door = Drawn("Door", null, BoardOrder.Sunken).Out(out SpriteRenderer picture);
        door.Layer = Layers.Visual;
        Node marking = new Node("Exit").Hidden().Holding(
            Drawn("Glow", Art.Get("board/exit-glow"), BoardOrder.Sunken).Looping(BoardMotion.Glow),
            new Node("Heading").Keep(out Node heading).Holding(
                Drawn("Arrow", Art.Get("board/exit-arrow"), BoardOrder.Flat).Looping(BoardMotion.Beckon)));
        return Ground(Layers.Floor, out SpriteRenderer floor).Holding(door, marking, Target(out Animator outline))
            .With(new TerrainSpriteSetter
            {
                RenderTerrain = floor,
                RenderObject = picture,
                Outline = outline,
                ExitHighlight = marking,
                ArrowRotation = heading,
                ExitSprites = [Themes.Picture("exit-h"), Themes.Picture("exit-v")],
            });
    }

    static Node Wall() => Ground(Layers.Terrain, out SpriteRenderer floor)
        .Holding(Obstacle(null, out SpriteRenderer wall), Target(out Animator outline, BoardOrder.Marks),
            Blast(out Animator blast))
        .Holding(Touch(wall.Node.Add(new Animator(BoardMotion.Wall))))
        .With(new TerrainSpriteSetter
        {
            Type = TerrainType.Barrier,
            RenderTerrain = floor,
            RenderObject = wall,
            Outline = outline,
            Explosion = blast,
        });

    // A piece's body is half a cell, so it never reaches a wall's own box. These two bars reach a little into the
    // four cells beside the wall, where a piece touches it, and not into the cells at its corners.
    static Node[] Touch(Animator wall) =>
    [
        .. new[] { Vector2.UnitX, Vector2.UnitY }.Select(facing =>
            new Node("Touch") { Layer = Layers.Visual }.With(
                new BoxCollider { Size = (new Vector2(0.5f) + 1.25f * facing) * Cell },
                new WallScaling { WallAnimator = wall, Facing = facing })),
    ];

    // More frame lies under it, or its jolt would open a crack with the floor showing through.
    static Node Frame()
    {
        Node tile = Ground(Layers.Wall, out SpriteRenderer under);
        under.Sprite = Themes.Picture("frame");
        return tile.Holding(Obstacle(under.Sprite, out _));
    }

    static Node Barrier() => Ground(Layers.Barrier, out SpriteRenderer floor).Out(out BoxCollider collider)
        .Holding(Obstacle(null, out SpriteRenderer barrier))
        .With(
            Flickering(TerrainType.Killable, floor, barrier),
            new KillTerrain { killSelf = true, Renderer = barrier, Col = collider });

    // Only its middle swallows, so a piece is well over the rim before it drops.
    static Node Hole() => Ground(Layers.Hole, out SpriteRenderer floor, Cell / 2)
        .Holding(Drawn("Hole", null, BoardOrder.Sunken).Out(out SpriteRenderer hole))
        .With(Flickering(TerrainType.Kill, floor, hole), new KillTerrain { Renderer = hole });

    static Node Ground(string layer, out SpriteRenderer floor, float solid = Cell)
    {
        floor = new SpriteRenderer { Sprite = Themes.All[0].Floor[0], SortingOrder = BoardOrder.Floor };
        return new Node(layer) { Layer = layer }.With(floor, new BoxCollider { Size = new(solid) });
    }

    static Node Obstacle(Sprite? sprite, out SpriteRenderer picture) =>
        Recoiling(Drawn("Obstacle", sprite, BoardOrder.Sunken).Out(out picture));

    // Each holds its last frame for a time of its own, so that they drift apart.
    static TerrainSpriteSetter Flickering(TerrainType type, SpriteRenderer floor, SpriteRenderer picture) => new()
    {
        Type = type,
        RenderTerrain = floor,
        RenderObject = picture,
        AnimationTimeDelay = Run.Current.Random.Next(300),
        AnimateSpeed = 12,
        AnimateDelay = Run.Current.Random.Next(240, 480),
    };

    // This and the blast stay hidden until they are played, so that the tiles of a board at rest cost nothing.
    static Node Target(out Animator outline, int order = BoardOrder.Flat)
    {
        Node mark = Drawn("Target", null, order).Hidden().Out(out SpriteRenderer picture);
        return mark.Animated(new()
        {
            [TileStates.Idle] = Clip.Still with { Apply = _ => mark.Hide() },
            [TileStates.BlastTarget] = Marking("board/target-blast"),
            [TileStates.MoveTarget] = Marking("board/target-move"),
        }).Out(out outline);

        Clip Marking(string art) => BoardMotion.Throb with
        {
            Apply = _ =>
            {
                picture.Sprite = Art.Get(art);
                mark.Show();
            },
        };
    }

    static Node Blast(out Animator blast)
    {
        IReadOnlyList<Sprite> frames = Art.Frames("board/blast");
        Node cloud = Drawn("Blast", null, BoardOrder.Effects).Hidden().Out(out SpriteRenderer picture);
        return cloud.Animated(new()
        {
            [TileStates.Idle] = Clip.Still with { Apply = _ => cloud.Hide() },
            [TileStates.Blast] = new Clip(0.45f) { Apply = Billow, Then = TileStates.Idle },
        }).Out(out blast);

        void Billow(float t)
        {
            picture.Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)];
            if (cloud.Active)
                return;

            cloud.Show();
            cloud.Parent?.Add(BoardBursts.Debris());
        }
    }
}
