using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vorlik.Engine;

/// <summary>
/// An SVG file with our attributes: on the root <c>data-frames</c> (how many), <c>data-box</c> (the picture's box, when
/// it overhangs), <c>data-slice</c> (left, top, right and bottom borders that do not stretch) and <c>data-inside</c>
/// (how far in from the left, top, right and bottom what is laid on the picture must stay, and the radius of the
/// corners of that room); on any element <c>data-frame</c> (the frames in which it exists).
/// </summary>
sealed class SvgFile
{
    // The SVG reader keeps tables of its own that are not safe to fill from two threads.
    static readonly Lock Reading = new();

    readonly Func<Stream> open;
    readonly Func<int, Stream?> openRecorded;

    /// <param name="openRecorded">Opens a frame that was recorded ahead, as <see cref="Recording.Write"/> wrote it,
    /// or gives null where none was.</param>
    public SvgFile(string name, Func<Stream> open, Func<int, Stream?> openRecorded)
    {
        Name = name;
        this.open = open;
        this.openRecorded = openRecorded;

        using Stream stream = open();
        using var root = XmlReader.Create(stream);
        root.MoveToContent();
        View = Area(root.GetAttribute("viewBox")) ?? throw new InvalidDataException($"\"{name}\" has no viewBox.");
        Box = Area(root.GetAttribute("data-box")) ?? View;
        Slice = Numbers(root.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
            ? new Box(new Vector2(left, top), new Vector2(right, bottom))
            : null;
        Inside = Numbers(root.GetAttribute("data-inside")) is [var inLeft, var inTop, var inRight, var inBottom, var radius]
            ? new RoundedBox(new Box(new Vector2(inLeft, inTop), new Vector2(inRight, inBottom)), radius)
            : null;
        FrameCount = Numbers(root.GetAttribute("data-frames")) is [var count] ? (int)count : 1;
    }

    public string Name { get; }
    public Box View { get; }
    public Box Box { get; }
    public Box? Slice { get; }

    /// <summary>The insets of the room inside the picture, not a box: its maximum holds the right and bottom ones.</summary>
    public RoundedBox? Inside { get; }
    public int FrameCount { get; }

    /// <summary>One frame as drawing commands, with the corner of the view at the origin.</summary>
    public Recording Record(int frame)
    {
        using Stream? recorded = openRecorded(frame);
        return recorded is null ? Read(frame) : Recording.Read(recorded);
    }

    Recording Read(int frame)
    {
        using Stream stream = open();
        XElement root = XElement.Load(stream);
        root.SetAttributeValue("width", View.Size.X);
        root.SetAttributeValue("height", View.Size.Y);
        foreach (XElement element in root.Descendants())
        {
            if (element.Attribute("data-frame") is { } frames)
                element.SetAttributeValue("display", Numbers(frames.Value).Contains(frame) ? null : "none");
        }

        lock (Reading)
        {
            using var svg = new SKSvg();
            return new Recording(svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
                ?? throw new InvalidDataException($"\"{Name}\" cannot be drawn."));
        }
    }

    static Box? Area(string? text) => Numbers(text) is [var x, var y, var width, var height]
        ? new Box(new Vector2(x, y), new Vector2(x + width, y + height))
        : null;

    static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
