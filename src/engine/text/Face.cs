using System.Diagnostics.CodeAnalysis;
using HarfBuzzSharp;
using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>One font file, opened for shaping by HarfBuzz and for drawing by Skia. Safe on any thread.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Shared by every run for as long as the process lives.")]
sealed class Face
{
    // The faces come in one weight and upright only, so emphasis is synthetic.
    const float BoldSpread = 0.03f, ItalicSkew = -0.2f;

    readonly HarfBuzzSharp.Font shaper;
    readonly SKTypeface typeface;
    readonly float unitsPerEm;

    public Face(string name, Stream file, float lineSpacing)
    {
        (Name, LineSpacing) = (name, lineSpacing);
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new HarfBuzzSharp.Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
    }

    /// <summary>The name of its file.</summary>
    public string Name { get; }

    public float LineSpacing { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Shapes a stretch of the text. The rest is context: Arabic letters join across a tag.</summary>
    public Glyph[] Shape(string text, int start, int end, bool rightToLeft, Emphasis emphasis, string language)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(language);
        buffer.Flags = BufferFlags.RemoveDefaultIgnorables;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            float advance = positions[i].XAdvance / unitsPerEm;
            if (advance > 0 && emphasis.HasFlag(Emphasis.Bold) && !rightToLeft)
                advance += BoldSpread;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            glyphs[i] = new((ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset);
        }
        return glyphs;
    }

    /// <summary>Unhinted, so that a text has the same shape and width at any scale of the window.</summary>
    public SKFont At(float size, Emphasis emphasis) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Embolden = emphasis.HasFlag(Emphasis.Bold),
        SkewX = emphasis.HasFlag(Emphasis.Italic) ? ItalicSkew : 0,
    };
}
