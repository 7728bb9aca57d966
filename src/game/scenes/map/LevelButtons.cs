/*
 * Builds a level's button in three forms: for the road of the scrolling city, for the world of
 * sprites and for the columns. The map layouts pass these methods themselves as templates, so each
 * call makes a fresh node tree and returns the panel component attached to its root. Inside, the
 * pieces that change with a level's state are caught while the tree is built and then handed to
 * the panel. Positions are in pixels, except in the world form, which scales them by
 * SpriteMap.Pixel.
 */
using static Vorlik.Game.Scenes.SpriteMap;

namespace Vorlik.Game.Scenes;

/// <summary>The templates of a level's button, one for each layout of the map.</summary>
static class LevelButtons
{
    /// <summary>
    /// ColumnsMap sizes its inset and its mover's step by this too, so the rows and the scrolling
    /// change together.
    /// </summary>
    public const float RowHeight = 88;

    const float PointSize = 72;
    const float StarSize = 30;

    // A button is woken when its rectangle touches the screen; a tall one is awake before it is flung into view.
    const float WakingHeight = 560;

    // In an arc under the point.
    static readonly IReadOnlyList<Vector2> StarPlaces = [new(-26, 30), new(0, 38), new(26, 30)];

    public static UITaskPanel OnRoad()
    {
        Node point = Picture("map/level-done", PointSize).Out(out Image picture).Holding(
            Field(Ink.Bright(30), 56, 44).At(0, -4).Out(out Label number));
        Node stars = Group("Stars",
            StarPlaces.Select(place => Picture("icons/star-empty", StarSize).At(place.X, place.Y)));
        // The pulse is on this inner node, so the scaling carries the point, stars and caption
        // along but leaves the outer rectangle as it is.
        Node lifted = new Node("Point").Animated(Pulse()).Out(out Animator pulse).Holding(
            point,
            stars,
            Picture("icons/repeat", 24).At(32, -24).Keep(out Node repeat),
            Field(Ink.Bright(20), 84, 30).At(0, 44).Out(out Label caption));
        var panel = new UITaskPanel
        {
            TaskName = number,
            Point = picture,
            CurrentPoint = Art.Get("map/level-open"),
            CurrentAnimator = pulse,
            Stars = stars.GetAll<Image>(),
            StarOn = Art.Get("icons/star"),
            Repeat = repeat,
            ButtonStartText = caption,
            StartButton = lifted,
        };
        // The panel has to exist before the button, whose press is its StartLevel. The tappable
        // part is 88 by 96; the 560 of the outer node serves waking only.
        Node button = Tappable("level", panel.StartLevel, new Node().Sized(88, 96).Holding(lifted));
        return new Node().Sized(PointSize, WakingHeight).Holding(button).Add(panel);
    }

    public static UITaskPanelSprite InWorld()
    {
        // The world's y grows upward, so y changes sign as it is scaled: (-26, 30) becomes (-2.6,
        // -3), still below the point.
        Node stars = new Node("Stars").Holding(StarPlaces.Select(place =>
            WorldSprite("icons/star-empty", StarSize, 2).At(place.X * Pixel, -place.Y * Pixel)));
        // Sorting orders stack the parts: the ground is at -1, the point at 1, the stars at 2 and
        // the number at 3.
        Node face = new Node("Point").Animated(Pulse()).Out(out Animator pulse).Holding(
            WorldSprite("map/level-done", PointSize, 1).Out(out SpriteRenderer point),
            stars,
            Field(Ink.Bright(30), 56, 44).At(0, 4 * Pixel).Out(out Label number)
                .With(new TextMeshSortOrder { Mesh = number, SortingOrder = 3 }));
        // The hit area is 8.8 by 9.6 units, the same 88 by 96 pixels as on the road. No press is
        // wired here, unlike in the other two forms.
        return new Node().Sized(88 * Pixel, 96 * Pixel).With(new HitArea()).Holding(face).Add(new UITaskPanelSprite
        {
            TaskName = number,
            Point = point,
            CurrentPoint = Art.Get("map/level-open"),
            CurrentAnimator = pulse,
            Stars = stars.GetAll<SpriteRenderer>(),
            StarOn = Art.Get("icons/star"),
        });
    }

    public static UITaskPanel InColumn()
    {
        // Only the number of places matters here; the row sets the positions itself.
        Node stars = Row(0, StarPlaces.Select(_ => Picture("icons/star-empty", 28)));
        Node done = Picture("map/level-done", 64);
        // The card is 6 lower than its row, which leaves the gap between neighbours. The
        // objective's icon is a first picture that ColumnsMap replaces for each level through
        // SetIcon.
        Node card = Picture("kit/card", 372, RowHeight - 6).Holding(
            Picture("map/level-locked", 64).Pinned(Anchors.Left, 10, -2).Out(out Image point)
                .With(new Toggle { Mark = done, Enabled = false }).Out(out Toggle check)
                .Holding(done, Field(Ink.Bright(26), 50, 40).At(0, -3).Out(out Label number)),
            Picture("icons/task-FindExitAndCoins", 30).Pinned(Anchors.Left, 80, -18).Out(out Image icon),
            Field(Ink.Dark(20) with { Align = TextAlign.Start, Wrap = false }, 240, 30).Pinned(Anchors.Left, 116, -18)
                .Out(out Label objective),
            stars.Pinned(Anchors.Left, 80, 13),
            Picture("kit/round-blue", 36).Pinned(Anchors.Right, -12, 14).Keep(out Node repeat)
                .Holding(Picture("icons/repeat", 22).At(0, -2)),
            Field(Ink.Dark(18) with { Align = TextAlign.End, Color = Palette.Brown }, 176, 30)
                .Pinned(Anchors.Right, -16, 13).Out(out Label caption));
        var panel = new UITaskPanel
        {
            TaskName = number,
            Point = point,
            CurrentPoint = Art.Get("map/level-open"),
            Check = check,
            Icon = icon,
            Description = objective,
            Stars = stars.GetAll<Image>(),
            StarOn = Art.Get("icons/star"),
            Repeat = repeat,
            ButtonStartText = caption,
        };
        return new Node().Sized(card.Width, RowHeight).Holding(Tappable("level", panel.StartLevel, card)).Add(panel);
    }

    /// <summary>
    /// Made anew for each button, so that one can pulse while the others rest. The scale is 1.1
    /// where Hump gives 0 and 1.18 where it gives 1.
    /// </summary>
    static AnimatorController Pulse() => new()
    {
        ["Rest"] = Clip.Still,
        ["Current"] = new Clip(1.1f, t => Pose.Rest.Scaled(1.1f + 0.08f * Ease.Hump(t))) { Loops = true },
    };

    /// <summary>
    /// The density is chosen so that the picture comes out at the width asked for: art 144 pixels
    /// wide at width 72 gets 144 / 7.2 = 20 pixels a unit and so spans 7.2 units. The height
    /// follows the picture's proportions.
    /// </summary>
    static Node WorldSprite(string art, float width, int order) => new Node(art).With(new SpriteRenderer
    {
        Sprite = Art.Get(art),
        PixelsPerUnit = Art.Get(art).Size.X / (width * Pixel),
        SortingOrder = order,
    });
}
