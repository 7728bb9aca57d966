using static Vorlik.Game.Scenes.Tiles;

namespace Vorlik.Game.Scenes;

/// <summary>The templates of the pieces.</summary>
static class Figures
{
    // From the middle of a cell down to a figure's feet, which is what it leans and squashes about.
    const float Feet = 5.2f;

    const float FrameSeconds = 0.12f;

    // Flat and shared, so that all pieces slide in lockstep: 21 cells a second, or 24 on the largest boards.
    static readonly Curve Pace = Curve.Flat(0.161f);

    public static Dictionary<int, Func<Node>> Templates() => new()
    {
        [CellCode.Hero] = Hero,
        [CellCode.Partner] = Partner,
        [CellCode.Enemy] = () => Foe(new Enemy(), Layers.Enemy, Looks("hotdog", 3)),
        [CellCode.StrongEnemy] = () => Foe(new StrongEnemy(), Layers.StrongEnemy, [Look("donut")]),
        [CellCode.Block] = Block,
        [CellCode.Coin] = Coin,
        [CellCode.QuestObject] = QuestObject,
    };

    public static Node Informant(string art)
    {
        var informant = new Informator { Evidence = Art.Get("figures/evidence"), PigMax = Art.Get("figures/pigmax") };
        return Walker(informant, Layers.Informator)
            .With(Idling(Blinking(new FreeSpriteSetter()), informant, [Look(art)]));
    }

    static Node Hero()
    {
        var hero = new Player();
        var outfits = new PersonsSpriteSetter { ExplosionPrefab = BoardBursts.Berserk };
        return Walker(hero, Layers.Player)
            .With(Idling(Blinking(outfits), hero, Looks("hero", PersonsSpriteSetter.BerserkSkin + 1)));
    }

    static Node Partner()
    {
        const int Partners = 4;
        var partner = new Partner();
        Node node = Walker(partner, Layers.Partner).With(new PartnerSpriteSetter
        {
            RenderPerson = partner.ChracterSprite,
            SkinListPerson = Looks("partner", Partners),
            AnimationTimeDelay2 = FrameSeconds / FrameLoop.FrameUnit,
            AnimationTimeDelay1 = 390,
        });

        Node rim = Drawn("Rim", null, BoardOrder.Flat).Out(out SpriteRenderer picture);
        partner.ChracterSprite!.Node.Add(rim.With(
            new Outline
            {
                Render = picture,
                OutlinesList =
                    [.. Looks("partner-outline", Partners).Select(look => new Outline.Outlines(look.SpriteList))],
            },
            new SpriteFollower { Leader = partner.ChracterSprite, Follower = picture }));
        return node;
    }

    static Node Foe<T>(T foe, string layer, SpriteSetter.Skins[] looks) where T : Foe<T>
    {
        Node node = Walker(foe, layer).With(Idling(new EnemySpriteSetter(), foe, looks));
        Node hearts = Drawn("Stun", null, BoardOrder.Marks).Hidden().Out(out SpriteRenderer picture);
        foe.StunLayer = foe.ChracterSprite!.Node.Add(hearts.With(new FreeSpriteSetter
        {
            RenderPerson = picture,
            SkinListPerson = [Look("stun")],
            AnimationTimeDelay = 0,
            SkinAnimationTime = FrameSeconds,
            SkinAnimationTimeDelay = 0,
        }));
        foe.BodyType = foe is StrongEnemy ? Person.CharacterBodyType.Fat : Person.CharacterBodyType.Normal;
        return node;
    }

    // Its collider is a little larger than a figure's, so that a slide meets the block before one who stands under it.
    static Node Block()
    {
        Node crate = Drawn("Block", null, BoardOrder.Flat).Out(out SpriteRenderer picture);
        var block = new MovableTerrain { ChracterSprite = picture };
        return Body(block, Layers.Block, Cell * 0.55f).Holding(
            Recoiling(crate.With(new TerrainSpriteSetter
            {
                Type = TerrainSpriteSetter.TerrainType.Movable,
                RenderObject = picture,
            })),
            Trail(block));
    }

    static Node Coin()
    {
        var coin = new Pick { Particle = BoardBursts.Coin };
        return Figure(coin, Layers.Visual, PieceMotion.PickUp)
            .With(Idling(new CoinSpriteSetter(), coin, [Look("coin")]));
    }

    static Node QuestObject()
    {
        var item = new QuestObject { EvidenceParticle = BoardBursts.Evidence, SodaParticle = BoardBursts.Soda };
        return Figure(item, Layers.Visual, PieceMotion.PickUp)
            .With(Idling(new QuestObjectSpriteSetter(), item, [Look("soda"), Look("evidence")]));
    }

    static Node Walker(Person piece, string layer)
    {
        piece.ControllerLight = PieceMotion.Walker(piece, force: 0.7f);
        piece.ControllerHard = PieceMotion.Walker(piece, force: 1.15f);

        // Everything below the middle of the hole, less the part of the pit that can be seen into.
        piece.SpriteMaskGO = new Node("Pit").At(0, -1.5f * Cell).Hidden()
            .With(new SpriteMask { Size = new(3 * Cell), Dip = new(0.8f * Cell, 0.36f * Cell) });
        return Figure(piece, layer, piece.ControllerLight).Holding(piece.SpriteMaskGO, Trail(piece));
    }

    static Node Figure(Person piece, string layer, AnimatorController motion)
    {
        // Any figure will do until its look is chosen: they all have the size of a cell.
        Node picture = Drawn("Figure", Art.Get("figures/locked"), BoardOrder.Flat).At(0, Feet);
        piece.ChracterSprite = picture.Get<SpriteRenderer>();
        piece.PivotAnimator = new Animator(motion);
        return Body(piece, layer, Cell / 2)
            .Holding(new Node("Pivot").At(0, -Feet).With(piece.PivotAnimator).Holding(picture));
    }

    // Half a cell keeps neighbours apart and still reaches the exit's trigger from the middle of its cell.
    static Node Body(Person piece, string layer, float size)
    {
        piece.Accelerate = Pace;
        return new Node(piece.GetType().Name) { Layer = layer }
            .With(new BoxCollider { Size = new(size), IsBody = true }, piece);
    }

    static Node Trail(Person piece) => BoardBursts.Dust().At(0, 1 - Feet).Out(out ParticleEmitter dust)
        .With(new TrailEffect { Particle = dust, Character = piece });

    // Each begins after a pause of its own, so that a crowd does not blink in step.
    static SpriteSetter Idling(SpriteSetter loop, Person piece, SpriteSetter.Skins[] looks)
    {
        loop.RenderPerson = piece.ChracterSprite;
        loop.SkinListPerson = loop is TimedSpriteSetter ? looks : [.. looks.Select(Leisurely)];
        loop.AnimationTimeDelay = Run.Current.Random.NextSingle() * (loop is TimedSpriteSetter ? 2 : 300);
        return loop;
    }

    // Enemies and pick-ups turn a frame every four ticks and rest for a second, so their looks set the pace:
    // each frame three times over, and then the rest pose for two seconds more.
    static SpriteSetter.Skins Leisurely(SpriteSetter.Skins look) => new(
    [
        .. look.SpriteList.SelectMany(frame => Enumerable.Repeat(frame, 3)),
        .. Enumerable.Repeat(look.SpriteList[^1], 50),
    ]);

    static TimedSpriteSetter Blinking(TimedSpriteSetter loop)
    {
        loop.SkinAnimationTime = FrameSeconds;
        loop.SkinAnimationTimeDelay = 2.7f;
        return loop;
    }

    static SpriteSetter.Skins Look(string art) => new(Art.Frames($"figures/{art}"));

    static SpriteSetter.Skins[] Looks(string family, int count) =>
        [.. Enumerable.Range(0, count).Select(index => Look($"{family}-{index}"))];
}
