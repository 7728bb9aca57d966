using System.Text.Json;

namespace Vorlik.Game.Scenes;

/// <summary>The drawn city and its road. Points are pixels from the top left corner of the whole picture.</summary>
static class City
{
    const float StripHeight = 96;

    static readonly Plan Drawn = JsonSerializer.Deserialize<Plan>(
        GameContent.Files.ReadText("settings/map-road.json"), JsonSerializerOptions.Web)!;

    static readonly Survey Surveyed = JsonSerializer.Deserialize<Survey>(
        GameContent.Files.ReadText("settings/map-buildings.json"), JsonSerializerOptions.Web)!;

    public static float Height => Drawn.Height;

    /// <summary>The buildings drawn into the districts, measured from the art by the workbench.</summary>
    public static IReadOnlyList<Lot> Lots => Surveyed.Buildings;

    /// <summary>The picture from top to bottom, each strip with its centre.</summary>
    public static IReadOnlyList<(Sprite Sprite, Vector2 Centre)> Strips { get; } = [.. CutIntoStrips()];

    /// <summary>Where the levels stand, evenly spread from one end of the road to the other.</summary>
    public static IReadOnlyList<Vector2> Stops { get; } = FindStops();

    /// <summary>Where the current level stands, or the last one when the story is over.</summary>
    public static Vector2 CurrentStop => Stops[Math.Min(Tasks.GetCurrentLevel(), Stops.Count) - 1];

    /// <summary>
    /// The path for the level buttons. They are spaced by the straight distances between anchors, which on the bends
    /// of the drawn road would leave each level short of its district, so this path runs straight from stop to stop.
    /// </summary>
    /// <param name="place">Turns a point of the picture into one of the path's node.</param>
    public static BezierPath Road(Func<Vector2, Vector2> place)
    {
        // The last level needs a stretch of its own to stand at the start of.
        Vector2[] anchors = [.. Stops.Append(2 * Stops[^1] - Stops[^2]).Select(place)];
        return new BezierPath(anchors.Zip(anchors.Skip(1))
            .SelectMany(leg => Enumerable.Range(1, 3).Select(third => Vector2.Lerp(leg.First, leg.Second, third / 3f)))
            .Prepend(anchors[0]));
    }

    /// <summary>The picture between two heights as images of a canvas.</summary>
    /// <param name="place">Turns a point of the picture into one of their parent.</param>
    public static IEnumerable<Node> Ground(float top, float bottom, Func<Vector2, Vector2> place) => Strips
        .Where(strip => strip.Centre.Y + StripHeight > top && strip.Centre.Y - StripHeight < bottom)
        .Select(strip => new Node("Strip") { Size = strip.Sprite.Size, LocalPosition = place(strip.Centre) }
            .With(new Image { Sprite = strip.Sprite }));

    /// <summary>The police station and the casino.</summary>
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
            Vector2 size = Art.Get($"map/{name}").Size * scale, corner = place(Point(lot) + new Vector2(68, -56));
            bool isLocked = type == AttentionOnMap.Building.Casino && !casino.IsUnlocked;
            Node mark = Picture(isLocked ? "icons/lock" : "icons/attention", 40 * scale);
            mark.LocalPosition = corner - place(Point(lot));
            Node building = Tappable($"{name} building", enter, Picture($"map/{name}", size.X, size.Y).Holding(mark));
            building.LocalPosition = place(Point(lot));
            return isLocked
                ? building
                : building.With(new AttentionOnMap { Type = type, Attention = mark.Looping(Motion.Beat) });
        }
    }

    /// <summary>
    /// Every building of a city built by the curve map, drawn or standing on it, where it is on the canvas. What is
    /// laid over the map keeps clear of these.
    /// </summary>
    public static IEnumerable<(string Name, Box Bounds)> BuildingsOnCanvas(Node city)
    {
        // The picture covers the city's rectangle.
        Matrix3x2 picture = Matrix3x2.CreateTranslation(city.Rectangle.Min) * city.WorldMatrix;
        foreach (Lot lot in Lots)
            yield return (lot.Kind, lot.Bounds.Transformed(picture));
        foreach (Node building in city.Children)
        {
            if (building.IsShown && building.Name.EndsWith(" building", StringComparison.Ordinal))
                yield return (building.Name, building.Bounds);
        }
    }

    /// <summary>Whether what lies over the map there hides the building: the edges of either may touch.</summary>
    public static bool Hides(Box over, Box building) => building.Overlaps(over.Grown(-Vector2.One));

    static Vector2 Point(float[] pair) => new(pair[0], pair[1]);

    static Vector2[] FindStops()
    {
        BezierPath road = new Node().Add(new BezierPath(Drawn.Path.Select(Point)));
        int levels = Districts.Story.Sum(district => district.Levels);
        return [.. Enumerable.Range(0, levels).Select(level => road.PointAt(level / (levels - 1f)))];
    }

    static IEnumerable<(Sprite, Vector2)> CutIntoStrips()
    {
        float top = 0;
        for (int district = Districts.Story.Count - 1; district >= 0; district--)
        {
            foreach (Sprite strip in Art.Get($"map/district-{district}").Strips(StripHeight))
            {
                yield return (strip, new Vector2(0, top) + strip.Size / 2);
                top += strip.Size.Y;
            }
        }
    }

    sealed record Plan(float Height, float[][] Path, float[] Police, float[] Casino);

    /// <summary>A building of the picture, and its area there: left, top, width and height.</summary>
    public sealed record Lot(string Kind, float[] Area)
    {
        public Box Bounds => new(new Vector2(Area[0], Area[1]), new Vector2(Area[0] + Area[2], Area[1] + Area[3]));
    }

    sealed record Survey(Lot[] Buildings);
}
