using System.Globalization;
using System.Text.Json;

namespace Vorlik.Game.Scenes;

/// <summary>The drawn city and its road. Points are pixels from the top left corner of the whole picture.</summary>
static class City
{
    const float StripHeight = 96;

    /// <summary>The side of the squares in which the opaque pixels of buildings and landmarks are counted.</summary>
    public const int Cell = 4;

    // What lies over the map leaves a thing in sight if it reaches no deeper into its box than this, in pixels...
    const float Touch = 4;

    // ...or if it covers no more of the thing's opaque pixels than this share of its own area, as at a building's edge...
    const float Nibble = 0.05f;

    // ...and no more than this share of all that is drawn of the thing, so that no crate or car is a quarter hidden.
    const float Bite = 0.1f;

    // What lies over the map keeps this far off the current level's caption, so as not to crowd its letters.
    const float CaptionAir = 4;

    static readonly Plan Drawn = JsonSerializer.Deserialize<Plan>(
        GameContent.Files.ReadText("settings/map-road.json"), JsonSerializerOptions.Web)!;

    static readonly Survey Surveyed = JsonSerializer.Deserialize<Survey>(
        GameContent.Files.ReadText("settings/map-buildings.json"), JsonSerializerOptions.Web)!;

    public static float Height => Drawn.Height;

    /// <summary>The buildings and landmarks drawn into the districts, measured from the art by the workbench.</summary>
    public static IReadOnlyList<Lot> Lots => Surveyed.Buildings;

    /// <summary>The picture from top to bottom, each strip with its centre.</summary>
    public static IReadOnlyList<Strip> Strips { get; } = [.. CutIntoStrips()];

    // Read as an array here: through the list's interface, the library's code for it would be compiled on the first map.
    static readonly Vector2[] stops = FindStops();

    /// <summary>Where the levels stand, evenly spread from one end of the road to the other.</summary>
    public static IReadOnlyList<Vector2> Stops => stops;

    /// <summary>Where the current level stands, or the last one when the story is over.</summary>
    public static Vector2 CurrentStop => stops[Math.Min(Tasks.GetCurrentLevel(), stops.Length) - 1];

    /// <summary>
    /// The path for the level buttons. They are spaced by the straight distances between anchors, which on the bends
    /// of the drawn road would leave each level short of its district, so this path runs straight from stop to stop.
    /// </summary>
    /// <param name="place">Turns a point of the picture into one of the path's node.</param>
    public static BezierPath Road(Func<Vector2, Vector2> place)
    {
        // The last level needs a stretch of its own to stand at the start of.
        var anchors = new Vector2[stops.Length + 1];
        for (int stop = 0; stop < stops.Length; stop++)
            anchors[stop] = place(stops[stop]);
        anchors[^1] = place(2 * stops[^1] - stops[^2]);
        return new BezierPath(Legs());

        // In loops of our own, as the library's code for sequences of points would be compiled on the first map.
        IEnumerable<Vector2> Legs()
        {
            yield return anchors[0];
            for (int leg = 1; leg < anchors.Length; leg++)
            {
                for (int third = 1; third <= 3; third++)
                    yield return Vector2.Lerp(anchors[leg - 1], anchors[leg], third / 3f);
            }
        }
    }

    /// <summary>The picture between two heights as images of a canvas.</summary>
    /// <param name="place">Turns a point of the picture into one of their parent.</param>
    public static IEnumerable<Node> Ground(float top, float bottom, Func<Vector2, Vector2> place) => Strips
        .Where(strip => strip.Centre.Y + StripHeight > top && strip.Centre.Y - StripHeight < bottom)
        .Select(strip => new Node("Strip") { Size = strip.Sprite.Size, LocalPosition = place(strip.Centre) }
            .With(new Image { Sprite = strip.Sprite }));

    /// <summary>Where the middle of the police station and of the casino stands on the picture.</summary>
    public static IReadOnlyList<(string Name, Vector2 Lot)> Standing =>
        [("police", Point(Drawn.Police)), ("casino", Point(Drawn.Casino))];

    /// <summary>The police station and the casino, each with a badge on its roof.</summary>
    /// <param name="place">Turns a point of the picture into one of their parent.</param>
    /// <param name="scale">The size of a pixel there.</param>
    public static Node[] Buildings(MapManager map, CasinoOpen casino, Func<Vector2, Vector2> place, float scale = 1)
    {
        Node station = Building("police", AttentionOnMap.Building.PoliceStation, map.PoliceStateScene, Drawn.Police);
        Node hall = Building("casino", AttentionOnMap.Building.Casino, casino.OpenCasino, Drawn.Casino);
        casino.Casino = hall.Get<Button>();
        return [station, hall];

        Node Building(string name, AttentionOnMap.Building type, Action enter, float[] lot)
        {
            // The badge sits on the corner of the roof away from the road, where no level's button comes near it.
            Vector2 centre = Point(lot), size = Art.Get($"map/{name}").Size * scale;
            float side = Nearest(centre).X > centre.X ? -1 : 1;
            Vector2 corner = place(centre + new Vector2(68 * side, -56));
            bool isLocked = type == AttentionOnMap.Building.Casino && !casino.IsUnlocked;
            Node mark = Picture(isLocked ? "icons/lock" : "icons/attention", 40 * scale).Named($"{name} badge");
            mark.LocalPosition = corner - place(centre);
            Node building = Tappable($"{name} building", enter, Picture($"map/{name}", size.X, size.Y).Holding(mark));
            building.LocalPosition = place(centre);
            return isLocked
                ? building
                : building.With(new AttentionOnMap { Type = type, Attention = mark.Looping(Motion.Beat) });
        }
    }

    /// <summary>
    /// What must stay in sight on a city built by the curve map, where it is on the canvas: the buildings and landmarks
    /// of its picture, the buildings standing on it with their badges, and every level's button with its number and
    /// stars, the current one with its caption. What is laid over the map keeps clear of all of these.
    /// </summary>
    public static IEnumerable<Sight> Sights(Node city)
    {
        // The picture covers the city's rectangle.
        Matrix3x2 picture = Matrix3x2.CreateTranslation(city.Rectangle.Min) * city.WorldMatrix;
        foreach (Lot lot in Lots)
        {
            yield return new Sight(lot.Name, lot.Bounds.Transformed(picture), Drawn: lot);
        }

        // The buildings that stand on the picture are among its lots; their badges are not.
        foreach (Node badge in city.Descendants().Where(node => node.IsShown && IsNamed(node, " badge")))
            yield return new Sight(badge.Name, AtLargest(badge, badge.Bounds));

        // A button away from the screen is put to sleep, and is in sight again as soon as it is woken.
        foreach (UITaskPanel button in city.GetAll<UITaskPanel>(includeHidden: true))
        {
            IEnumerable<Node> parts = button.Stars.Select(star => star.Node).Append(button.Point?.Node)
                .Append(button.Repeat).OfType<Node>().Where(part => part.Active);
            // Boxes and points are gathered in loops of our own in here: the library's code for sequences of them
            // would be compiled on the way into the first map.
            Box drawn = Inked(button.TaskName);
            foreach (Node part in parts)
                drawn = drawn.Union(AtLargest(part, part.Bounds));
            yield return new Sight($"level {button.Level}", drawn, Level: button.Level);
            if (button.Current && button.ButtonStartText is { Enabled: true } caption)
            {
                yield return new Sight(
                    $"level {button.Level}'s caption", Inked(caption), CaptionAir, Level: button.Level);
            }
        }
    }

    /// <summary>
    /// Moves the current level's caption a little to the side, or beside its button, where under it the caption would
    /// hide what must stay in sight. It is the first thing laid over the map, once the levels stand on the road.
    /// </summary>
    public static void PlaceCaption(Node city, UITaskPanel current)
    {
        if (current.ButtonStartText is not { Enabled: true } caption || current.Point is not { } point)
            return;

        Sight[] others = [.. Sights(city).Where(sight => sight.Level != current.Level)];
        Vector2 under = caption.Node.LocalPosition;
        float aside = point.Node.Width / 2 + CaptionAir + caption.Ink.Size.X / 2;
        foreach (Vector2 place in Places())
        {
            caption.Node.LocalPosition = place;
            Box inked = Inked(caption);
            if (!others.Any(sight => Hides(inked, sight)))
                return;
        }

        caption.Node.LocalPosition = under;

        // Under it, a little to either side, then beside it.
        IEnumerable<Vector2> Places()
        {
            for (int step = 0; step < 5; step++)
            {
                yield return under + new Vector2(8 * step, 0);
                yield return under - new Vector2(8 * step, 0);
            }

            yield return new(aside, 0);
            yield return new(-aside, 0);
            yield return new(aside, 12);
            yield return new(-aside, 12);
        }
    }

    /// <summary>
    /// Whether what lies over the map there hides a thing in sight. A box is seldom filled by what it holds, so a
    /// touch at an edge or a corner, or over a few of the opaque pixels of a picture, hides nothing; a few, that is,
    /// beside both what lies over it and the thing itself.
    /// </summary>
    public static bool Hides(Box over, Sight sight)
    {
        if (sight.Air > 0)
            return over.Overlaps(sight.Bounds.Grown(new Vector2(sight.Air)));
        Box common = over.Intersection(sight.Bounds);
        if (MathF.Min(common.Size.X, common.Size.Y) <= Touch)
            return false;
        var within = new Box(common.Min - sight.Bounds.Min, common.Max - sight.Bounds.Min);
        float covered = sight.Drawn?.Covered(within) ?? Area(common);
        return covered > MathF.Min(Nibble * Area(over), Bite * (sight.Drawn?.OpaqueArea ?? Area(sight.Bounds)));
    }

    static float Area(Box box) => box.Size.X * box.Size.Y;

    // Where a label paints its letters, at the largest that it swells to.
    static Box Inked(Label label) => AtLargest(label.Node, label.Ink.Transformed(label.Node.WorldMatrix));

    // The box of a node at the largest that a looping animation draws it, of its own or of one that holds it.
    static Box AtLargest(Node node, Box bounds)
    {
        const int Samples = 64;
        for (Node? holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Animator>() is not { } animator || animator.Controller[animator.State].Pose is not { } pose)
                continue;
            float peak = float.MinValue;
            for (int step = 0; step <= Samples; step++)
            {
                Vector2 scale = pose((float)step / Samples).Scale;
                peak = MathF.Max(peak, MathF.Max(scale.X, scale.Y));
            }

            Vector2 centre = holder.Position;
            bounds = new Box(centre + (bounds.Min - centre) * peak, centre + (bounds.Max - centre) * peak);
        }

        return bounds;
    }

    static bool IsNamed(Node node, string ending) => node.Name.EndsWith(ending, StringComparison.Ordinal);

    static Vector2 Point(float[] pair) => new(pair[0], pair[1]);

    static Vector2 Nearest(Vector2 point)
    {
        Vector2 nearest = stops[0];
        foreach (Vector2 stop in stops)
        {
            if (Vector2.Distance(stop, point) < Vector2.Distance(nearest, point))
                nearest = stop;
        }
        return nearest;
    }

    static Vector2[] FindStops()
    {
        BezierPath road = new Node().Add(new BezierPath(Drawn.Path.Select(Point)));
        int levels = Districts.Story.Sum(district => district.Levels);
        return [.. Enumerable.Range(0, levels).Select(level => road.PointAt(level / (levels - 1f)))];
    }

    static IEnumerable<Strip> CutIntoStrips()
    {
        float top = 0;
        for (int district = Districts.Story.Count - 1; district >= 0; district--)
        {
            foreach (Sprite strip in Art.Get($"map/district-{district}").Strips(StripHeight))
            {
                yield return new Strip(strip, new Vector2(0, top) + strip.Size / 2);
                top += strip.Size.Y;
            }
        }
    }

    sealed record Plan(float Height, float[][] Path, float[] Police, float[] Casino);

    /// <summary>A strip of the picture and where its centre lies.</summary>
    // A class, as the library's code for lists of classes is compiled ahead.
    public sealed record Strip(Sprite Sprite, Vector2 Centre);

    /// <summary>
    /// A building or landmark of the picture, and its area there: left, top, width and height. Which cells of the area
    /// are opaque is told row by row from the top, each row as a hexadecimal number whose highest bit is the left cell.
    /// </summary>
    public sealed record Lot(string Kind, float[] Area, string Opaque)
    {
        // Read with the survey, which the warm-up reads, so that the first map asks nothing of its rows.
        readonly bool[][] cells = [.. Opaque.Split(' ').Select(Cells)];

        /// <summary>How much of the area is opaque, in square pixels.</summary>
        public float OpaqueArea => Covered(new Box(Vector2.Zero, new Vector2(Area[2], Area[3])));

        /// <summary>What a report calls it: its kind and where its area begins.</summary>
        public string Name { get; } = string.Create(CultureInfo.InvariantCulture, $"{Kind} at ({Area[0]}, {Area[1]})");

        public Box Bounds => new(new Vector2(Area[0], Area[1]), new Vector2(Area[0] + Area[2], Area[1] + Area[3]));

        /// <summary>How much of what is opaque lies in a box of the area's own space, in square pixels.</summary>
        public float Covered(Box box)
        {
            // The cells whose middles lie in the box.
            (int top, int bottom) = (First(box.Min.Y), Math.Min(cells.Length, First(box.Max.Y)));
            int count = 0;
            for (int row = Math.Max(0, top); row < bottom; row++)
            {
                (int left, int right) = (First(box.Min.X), Math.Min(cells[row].Length, First(box.Max.X)));
                for (int column = Math.Max(0, left); column < right; column++)
                    count += cells[row][column] ? 1 : 0;
            }

            return count * Cell * Cell;
        }

        static int First(float edge) => (int)MathF.Ceiling(edge / Cell - 0.5f);

        static bool[] Cells(string row)
        {
            var cells = new bool[row.Length * 4];
            for (int digit = 0; digit < row.Length; digit++)
            {
                int value = int.Parse(row.AsSpan(digit, 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                for (int bit = 0; bit < 4; bit++)
                    cells[digit * 4 + bit] = (value >> (3 - bit) & 1) == 1;
            }
            return cells;
        }
    }

    sealed record Survey(Lot[] Buildings);

    /// <summary>
    /// Something on the map that what lies over it must leave in sight, its box on the canvas, and the room to keep
    /// around it, if any. It may be drawn into the picture, or be a level's button or caption.
    /// </summary>
    // A class: the library's code for lists of classes is compiled ahead, so the first map waits for no compiler.
    public sealed record Sight(string Name, Box Bounds, float Air = 0, Lot? Drawn = null, int Level = 0);
}
