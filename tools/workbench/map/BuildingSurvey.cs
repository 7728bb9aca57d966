using System.Globalization;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>
/// Finds the buildings drawn into the city's districts, so that what is laid over the map can keep clear of them. A
/// building is a picture of the scenery whose kind is one of <see cref="Kinds"/>; its box is where it is opaque.
/// </summary>
static class BuildingSurvey
{
    /// <summary>The kinds of scenery that a player reads as a building, from the names of the pictures.</summary>
    public static readonly IReadOnlySet<string> Kinds = new HashSet<string>(
    [
        "house", "berry-house", "pear-house", "neon-house", "town-hall", "dairy", "juice-bar", "kiosk", "stall",
        "market-hall", "barn", "silo", "warehouse", "windmill", "great-cask", "lighthouse", "club", "clock-tower",
        "museum", "gallery", "gallery-wing",
    ]);

    // Shadows are drawn faintly and belong to the ground, not to the building.
    const byte Opaque = 128;
    const int Room = 640;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg", XLink = "http://www.w3.org/1999/xlink";

    /// <summary>
    /// Every drawn building, from the top of the city down, in pixels of the whole picture. One that stands where two
    /// districts meet is drawn in both, and counted once.
    /// </summary>
    public static IEnumerable<City.Lot> Measure() => Drawn().DistinctBy(lot => (lot.Kind, string.Join(' ', lot.Area)));

    static IEnumerable<City.Lot> Drawn()
    {
        float top = 0;
        for (int district = Districts.Story.Count - 1; district >= 0; district--)
        {
            XElement root = XElement.Parse(GameContent.Files.ReadText($"art/map/district-{district}.svg"));
            var boxes = new Dictionary<string, SKRectI>();
            XElement scenery = root.Descendants(Svg + "g").Single(group => (string?)group.Attribute("id") == "scenery");
            foreach (XElement use in scenery.Elements(Svg + "use"))
            {
                string id = ((string)use.Attribute(XLink + "href")!).TrimStart('#');
                string kind = id.TrimEnd("0123456789".ToCharArray());
                if (!Kinds.Contains(kind))
                    continue;
                if (!boxes.TryGetValue(id, out SKRectI box))
                    boxes[id] = box = Opaquely(root, district, id);
                float x = Number(use, "x"), y = top + Number(use, "y");
                yield return new City.Lot(kind, [x + box.Left, y + box.Top, box.Width, box.Height]);
            }

            top += Number(root, "height");
        }
    }

    /// <summary>The file that the city reads its buildings from.</summary>
    public static string Written() => new StringBuilder("{\n  \"buildings\": [\n")
        .AppendJoin(",\n", Measure().Select(lot => string.Create(CultureInfo.InvariantCulture,
            $"    {{ \"kind\": \"{lot.Kind}\", \"area\": [{string.Join(", ", lot.Area)}] }}")))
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

    // The picture alone, drawn with its district's strokes around the middle of a room that it fits in.
    static SKRectI Opaquely(XElement root, int district, string id)
    {
        XElement drawing = root.Elements(Svg + "g").Single(group => (string?)group.Attribute("id") == $"district-{district}");
        var alone = new XElement(Svg + "svg",
            new XAttribute("width", Room), new XAttribute("height", Room),
            new XAttribute(XNamespace.Xmlns + "xlink", XLink.NamespaceName),
            root.Element(Svg + "defs"),
            new XElement(Svg + "g", drawing.Attributes().Where(attribute => attribute.Name != "id"),
                new XElement(Svg + "use", new XAttribute(XLink + "href", $"#{id}"),
                    new XAttribute("x", Room / 2), new XAttribute("y", Room / 2))));

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(alone.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"\"{id}\" cannot be drawn.");
        using var bitmap = new SKBitmap(new SKImageInfo(Room, Room, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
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
            throw new InvalidDataException($"\"{id}\" is not drawn whole in a room of {Room} pixels.");
        return new SKRectI(left - Room / 2, top - Room / 2, right + 1 - Room / 2, bottom + 1 - Room / 2);
    }

    static float Number(XElement element, string name) =>
        float.Parse((string)element.Attribute(name)!, CultureInfo.InvariantCulture);
}
