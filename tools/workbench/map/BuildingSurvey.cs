using System.Globalization;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>
/// Finds what is drawn into the city's districts that a player looks at, so that what is laid over the map can keep
/// clear of it: the buildings, the landmarks among the scenery, and the boats and trains on the borders between
/// districts. Its box is where the picture is opaque.
/// </summary>
static class BuildingSurvey
{
    /// <summary>Where the city reads what the survey measured, under the content.</summary>
    public const string SettingsFile = "settings/map-buildings.json";

    /// <summary>The kinds of scenery that must stay in sight, from the names of the pictures.</summary>
    public static readonly IReadOnlySet<string> Kinds = new HashSet<string>(
    [
        // Buildings.
        "house", "berry-house", "pear-house", "neon-house", "town-hall", "dairy", "juice-bar", "kiosk", "stall",
        "market-hall", "barn", "silo", "warehouse", "windmill", "great-cask", "lighthouse", "club", "clock-tower",
        "museum", "gallery", "gallery-wing",

        // Landmarks.
        "tree", "pine", "palm", "topiary", "parasol", "fruit", "crate", "crates", "cask", "casks", "vat", "soda-vat",
        "vault", "container", "containers", "crane", "boat", "ship", "buoy", "car", "patrol-car", "truck", "speaker",
        "dance-floor", "big-wheel", "fountain", "square-fountain", "gazebo", "pond", "statue", "column", "vase",
        "showcase", "painting", "rocket", "pyramid", "globe", "dinosaur",

        // Drawn with the borders between districts: on the river, and the train on its track.
        "duck", "wagon", "engine",
    ]);

    /// <summary>The kinds that belong to the ground, or are too small and many to be missed under a label.</summary>
    public static readonly IReadOnlySet<string> Ground = new HashSet<string>(
    [
        "bush", "hedge", "bed", "field", "hay", "mushrooms", "rope", "lamp", "torch", "bench", "barrel",
    ]);

    // Shadows are drawn faintly and belong to the ground, not to the building.
    const byte Opaque = 128;
    const int Room = 640;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg", XLink = "http://www.w3.org/1999/xlink";

    /// <summary>
    /// Every building and landmark drawn, from the top of the city down, in pixels of the whole picture, then the
    /// buildings that stand on it. One that is drawn where two districts meet is drawn in both, and counted once.
    /// </summary>
    public static IEnumerable<City.Lot> Measure() =>
        Drawn().DistinctBy(lot => (lot.Kind, Numbers(lot.Area))).Concat(Standing());

    // The police station and the casino, which stand on the picture with their middle on their lot.
    static IEnumerable<City.Lot> Standing()
    {
        foreach ((string name, Vector2 lot) in City.Standing)
        {
            using var svg = new SKSvg();
            SKPicture picture = svg.FromSvg(GameContent.Files.ReadText($"art/map/{name}.svg"))
                ?? throw new InvalidDataException($"\"{name}\" cannot be drawn.");
            Vector2 corner = new Vector2(Room / 2) - new Vector2(picture.CullRect.Width, picture.CullRect.Height) / 2;
            (SKRectI box, string opaque) = Measured(picture, corner, name);
            yield return new City.Lot(name, [lot.X + box.Left, lot.Y + box.Top, box.Width, box.Height], opaque);
        }
    }

    static IEnumerable<City.Lot> Drawn()
    {
        float top = 0;
        for (int district = Districts.Story.Count - 1; district >= 0; district--)
        {
            XElement root = XElement.Parse(GameContent.Files.ReadText($"art/map/district-{district}.svg"));
            var boxes = new Dictionary<string, (SKRectI Box, string Opaque)>();
            XElement scenery = root.Descendants(Svg + "g").Single(group => (string?)group.Attribute("id") == "scenery");
            foreach (XElement use in scenery.Elements(Svg + "use"))
            {
                string id = ((string)use.Attribute(XLink + "href")!).TrimStart('#');
                string kind = id.TrimEnd("0123456789".ToCharArray());
                if (Ground.Contains(kind))
                    continue;
                if (!Kinds.Contains(kind))
                {
                    throw new InvalidDataException($"District {district} draws a \"{kind}\", which is neither a kind " +
                        "that the map keeps in sight nor one of the ground: " +
                        $"add it to {nameof(Kinds)} or {nameof(Ground)}.");
                }
                if (!boxes.TryGetValue(id, out (SKRectI Box, string Opaque) drawn))
                    boxes[id] = drawn = Opaquely(root, district, id);
                float x = Number(use, "x") + drawn.Box.Left, y = top + Number(use, "y") + drawn.Box.Top;
                yield return new City.Lot(kind, [x, y, drawn.Box.Width, drawn.Box.Height], drawn.Opaque);
            }

            foreach (City.Lot lot in OnBorders(root, district, top))
                yield return lot;
            top += Number(root, "height");
        }
    }

    // The borders of a district draw a river with a boat and a duck on it, or a track with a train, each thing a group
    // named by its class and placed by its own move and its border's.
    static IEnumerable<City.Lot> OnBorders(XElement root, int district, float top)
    {
        XElement borders = root.Descendants(Svg + "g").Single(group => (string?)group.Attribute("id") == "borders");
        foreach (XElement border in borders.Elements(Svg + "g"))
        {
            Vector2 shift = Shift(border);
            foreach (XElement thing in border.Elements(Svg + "g"))
            {
                string kind = (string?)thing.Attribute("class") ?? throw new InvalidDataException(
                    $"A border of district {district} draws a group with no class to name its kind.");
                if (!Kinds.Contains(kind))
                {
                    throw new InvalidDataException($"A border of district {district} draws a \"{kind}\", " +
                        $"which is not a kind that the map keeps in sight: add it to {nameof(Kinds)}.");
                }
                Vector2 at = shift + Shift(thing);
                (SKRectI box, string opaque) = Opaquely(root, district, thing);
                yield return new City.Lot(
                    kind, [at.X + box.Left, top + at.Y + box.Top, box.Width, box.Height], opaque);
            }
        }
    }

    // How far a group's transform moves it, which begins with the move if it has one.
    static Vector2 Shift(XElement group)
    {
        string[] move = ((string?)group.Attribute("transform") ?? "").Split(['(', ')', ' ', ','],
            StringSplitOptions.RemoveEmptyEntries);
        return move is ["translate", string x, string y, ..]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : Vector2.Zero;
    }

    /// <summary>The file that the city reads its buildings and landmarks from.</summary>
    public static string Written() => new StringBuilder("{\n  \"buildings\": [\n")
        .AppendJoin(",\n", Measure().Select(lot =>
            $"    {{ \"kind\": \"{lot.Kind}\", \"area\": [{Numbers(lot.Area)}], \"opaque\": \"{lot.Opaque}\" }}"))
        .Append("\n  ]\n}\n").ToString();

    /// <summary>Saves each district with the boxes of its buildings outlined, to be looked at.</summary>
    public static void SaveOutlined(string folder)
    {
        Directory.CreateDirectory(folder);
        City.Lot[] lots = [.. Measure()];
        float top = 0;
        for (int district = Districts.Story.Count - 1; district >= 0; district--)
        {
            using var svg = new SKSvg();
            SKPicture picture = svg.FromSvg(GameContent.Files.ReadText($"art/map/district-{district}.svg"))!;
            var size = SKRectI.Ceiling(picture.CullRect);
            using var bitmap = new SKBitmap(size.Width, size.Height);
            using (var canvas = new SKCanvas(bitmap))
            using (var pen = new SKPaint { Color = SKColors.Magenta, IsStroke = true, StrokeWidth = 2 })
            {
                canvas.DrawPicture(picture);
                foreach (City.Lot lot in lots)
                    canvas.DrawRect(lot.Area[0], lot.Area[1] - top, lot.Area[2], lot.Area[3], pen);
            }

            using FileStream file = File.Create(Path.Combine(folder, $"district-{district}.png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
            top += size.Height;
        }
    }

    // The picture alone, drawn with its district's strokes around the middle of a room that it fits in: the box of its
    // opaque pixels, and which cells of that box are mostly opaque.
    static (SKRectI Box, string Opaque) Opaquely(XElement root, int district, string id) =>
        Opaquely(root, district, new XElement(Svg + "use", new XAttribute(XLink + "href", $"#{id}")), id);

    // A group of a border, without its own move.
    static (SKRectI Box, string Opaque) Opaquely(XElement root, int district, XElement group)
    {
        string? transform = ((string?)group.Attribute("transform"))?.Split(')', 2)[1].Trim();
        var alone = new XElement(group.Name, group.Nodes(), group.Attributes().Where(attribute =>
            attribute.Name != "transform"), transform is { Length: > 0 } ? new XAttribute("transform", transform) : null);
        return Opaquely(root, district, alone, (string)group.Attribute("class")!);
    }

    static (SKRectI Box, string Opaque) Opaquely(XElement root, int district, XElement drawn, string name)
    {
        XElement drawing = root.Elements(Svg + "g")
            .Single(group => (string?)group.Attribute("id") == $"district-{district}");
        var alone = new XElement(Svg + "svg",
            new XAttribute("width", Room), new XAttribute("height", Room),
            new XAttribute(XNamespace.Xmlns + "xlink", XLink.NamespaceName),
            root.Element(Svg + "defs"),
            new XElement(Svg + "g", drawing.Attributes().Where(attribute => attribute.Name != "id"),
                new XAttribute("transform", $"translate({Room / 2} {Room / 2})"), drawn));

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(alone.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"\"{name}\" cannot be drawn.");
        return Measured(picture, Vector2.Zero, name);
    }

    // A picture drawn this far from the corner of the room, which puts its middle in the middle of the room. The box is
    // measured from there.
    static (SKRectI Box, string Opaque) Measured(SKPicture picture, Vector2 corner, string name)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Room, Room, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(corner.X, corner.Y);
            canvas.DrawPicture(picture);
        }

        int left = Room, top = Room, right = -1, bottom = -1;
        for (int y = 0; y < Room; y++)
        {
            for (int x = 0; x < Room; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < Opaque)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        if (right < 0 || left == 0 || top == 0 || right == Room - 1 || bottom == Room - 1)
            throw new InvalidDataException($"\"{name}\" is not drawn whole in a room of {Room} pixels.");
        var box = new SKRectI(left, top, right + 1, bottom + 1);
        string opaque = string.Join(' ', Enumerable.Range(0, (box.Height + City.Cell - 1) / City.Cell)
            .Select(row => Row(bitmap, box, box.Top + row * City.Cell)));
        box.Offset(-Room / 2, -Room / 2);
        return (box, opaque);
    }

    // A row of cells as the digits of a hexadecimal number, the leftmost cell in its highest bit.
    static string Row(SKBitmap bitmap, SKRectI box, int top)
    {
        int cells = (box.Width + City.Cell - 1) / City.Cell;
        var digits = new StringBuilder();
        for (int first = 0; first < cells; first += 4)
        {
            int digit = 0;
            for (int cell = first; cell < first + 4; cell++)
            {
                bool isOpaque = cell < cells && IsMostlyOpaque(bitmap, box, box.Left + cell * City.Cell, top);
                digit = digit << 1 | (isOpaque ? 1 : 0);
            }
            digits.Append("0123456789abcdef"[digit]);
        }

        return digits.ToString();
    }

    static bool IsMostlyOpaque(SKBitmap bitmap, SKRectI box, int left, int top)
    {
        int opaque = 0, all = 0;
        for (int y = top; y < Math.Min(top + City.Cell, box.Bottom); y++)
        {
            for (int x = left; x < Math.Min(left + City.Cell, box.Right); x++)
            {
                all++;
                opaque += bitmap.GetPixel(x, y).Alpha >= Opaque ? 1 : 0;
            }
        }

        return 2 * opaque >= all;
    }

    // In the file's own form, whatever the culture that the workbench runs in.
    static string Numbers(float[] numbers) =>
        string.Join(", ", numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    static float Number(XElement element, string name) =>
        float.Parse((string)element.Attribute(name)!, CultureInfo.InvariantCulture);
}
