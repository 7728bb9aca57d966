/*
 * Builds one tappable face for each boost of the catalogue and hands the buttons, labels and discs
 * to a Boosts object, which does the work of a press. The constructor makes the faces first, since
 * the partner's place and Boosts are both put together from them. The undo and hint faces are left
 * for the caller to place, while the others go into the partner's node. Mirror can be called
 * afterwards for further copies that use the same boost.
 */
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Game.Scenes;

/// <summary>The boost buttons under the board, and their mirrors elsewhere.</summary>
sealed class BoostBar
{
    const float Size = 72;

    /// <summary>
    /// A face's index is the number of its BoostTypes value, because the list follows
    /// BoostCatalog.All. Reordering the catalogue would make Undo, Hint and Mirror pick the wrong
    /// button.
    /// </summary>
    readonly List<Face> faces;
    /// <summary>
    /// Goes to Boosts as its Duplicates while still empty; Mirror adds to it later.
    /// </summary>
    readonly List<UIBoostButton> mirrors = [];

    public BoostBar(Window loseWindow, Window coinOffer, BuyBoostWindow sale)
    {
        faces = [.. BoostCatalog.All.Select(NewFace)];
        foreach (Face face in faces)
            face.Node.With(new Canvas { SortingOrder = Order.Interface }).Animated(Attention());

        Node noBoost = Tappable("NoBoost", () => Toast.CallToast(Localizator.GetTextValue("NoBoost.Description")),
            Picture("kit/round-disabled", Size).Holding(Picture("icons/boost-none", 46).At(0, -3)));
        // The partner's faces and the disc for no boost all lie at the centre of one 72-pixel
        // square, so they overlap.
        Partner = new Node("Partner's boost").Sized(Size, Size).Holding([.. PartnerButtons, noBoost]);

        Boosts = new Boosts
        {
            LoseWindow = loseWindow,
            WindowAdsMoney = coinOffer,
            WindowBuyBoost = sale,
            NoBoost = noBoost,
            Duplicates = mirrors,
            ButtonImages = [.. faces.Select(face => face.Disc)],
            BoostSpritesList =
            [
                .. faces.Select(_ => new BoostSprites(
                    Art.Get("kit/round-blue"), Art.Get("kit/round-orange"), Art.Get("kit/round-green"))),
            ],
            BoostList =
            [
                .. faces.Zip(BoostCatalog.All, (face, boost) => new Boost
                {
                    BoostButton = face.Node.Get<Button>()!,
                    CostText = face.Cost,
                    CountText = face.Count,
                    Cost = boost.Price,
                }),
            ],
        };
    }

    public Boosts Boosts { get; }
    public Node Undo => faces[(int)BoostTypes.TurnBack].Node;
    public Node Hint => faces[(int)BoostTypes.Hint].Node;

    /// <summary>The place of whichever button the partner brings.</summary>
    public Node Partner { get; }

    /// <summary>
    /// Strawberry has index 2 in the catalogue, so the first two faces are skipped and Strawberry,
    /// Pepper and Broccoly remain.
    /// </summary>
    public IEnumerable<Node> PartnerButtons => faces.Skip((int)BoostTypes.Strawberry).Select(face => face.Node);

    public Node Mirror(BoostTypes type)
    {
        Face source = faces[(int)type], copy = NewFace(BoostCatalog.Of(type));
        mirrors.Add(copy.Node.Add(new UIBoostButton
        {
            Cost = copy.Cost,
            Count = copy.Count,
            Icon = copy.Disc,
            CostDuplicateFrom = source.Cost,
            CountDuplicateFrom = source.Count,
            IconDuplicateFrom = source.Disc,
        }));
        return copy.Node;
    }

    static AnimatorController Attention() =>
        new() { ["Idle"] = Clip.Still, ["Hint"] = Motion.Beat, ["Tutor"] = Motion.Beat, ["Boost 2"] = Motion.Beat };

    /// <summary>
    /// The press reads the Boosts property only when it happens, which is why faces can be built
    /// before the constructor has set it.
    /// </summary>
    Face NewFace(BoostCatalog.Item boost)
    {
        // The coin hangs on the price's own node, so it comes and goes with it.
        Node price = Field(Ink.Bright(18) with { Color = Palette.Yellow }, 40, 24).At(10, 30).Out(out Label cost)
            .Holding(Picture("icons/coin", 22).At(-28, 0));
        Node button = Tappable(boost.Type.ToString(), () => Boosts.UseBoost(boost.Type),
            Picture("kit/round-blue", Size).Out(out Image disc).Holding(
                Picture(boost.Icon, 50).At(0, -4),
                Picture("kit/badge", 32, 28).At(28, -24).Holding(Field(Ink.Bright(18), 30, 24).Out(out Label count)),
                price));
        return new Face(button, disc, count, cost);
    }

    sealed record Face(Node Node, Image Disc, Label Count, Label Cost);
}
