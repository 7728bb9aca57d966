using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>
/// Draws a run on the processor, as large as fits the target and centred, the margins in the scene's colour. It takes
/// the target to still hold its last picture, and repaints only what has changed since.
/// </summary>
public sealed class Renderer : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly DrawList list = new();
    readonly DamageGrid damage = new();
    readonly BitmapCache bitmaps = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly List<SKRectI> repainted = [];
    readonly List<(IPicture, Vector2, float)> missing = [];
    readonly SKPaint paint = new();
    readonly SKRegion changed = new();
    Func<DrawItem, bool>? isOpaque;
    Node? scene;
    SKSizeI size;
    SKColor background;
    long generation;
    bool isTargetStale = true;
    float density = 1;
    Vector2 origin;

    /// <summary>What the bitmaps of the pictures hold.</summary>
    internal long BitmapBytes => bitmaps.Bytes;

    /// <summary>Has the next picture drawn whole, for when the target's pixels were lost.</summary>
    public void Invalidate() => isTargetStale = true;

    /// <summary>The canvas point under a pixel of the target.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => (pixel - origin) / density;

    /// <returns>The parts of the target that were repainted; none when nothing has changed.</returns>
    public IReadOnlyList<SKRectI> Draw(Run run, SKCanvas target, SKSizeI targetSize)
    {
        bool isWhole = Prepare(targetSize, run.Camera?.Background ?? SKColors.Black);
        if (isWhole)
            target.Clear(background);

        run.MakeCurrent();
        list.Fill(run, isOpaque ??= IsOpaque);
        repainted.Clear();
        List<Box> areas = damage.Compare(list.Items, generation);
        if (areas.Count > 0)
        {
            bitmaps.BeginFrame((int)(Screen.Width * Screen.Height * Math.Max(1, density * density)));
            Box all = areas.Aggregate(static (a, b) => a.Union(b));
            foreach (ref readonly DrawItem item in list.Items)
            {
                if (item.Picture is not null && item.Bounds.Overlaps(all) && Overlaps(areas, item.Bounds) &&
                    !bitmaps.Keep(item.Picture, item.Size, Scale(item)))
                    missing.Add((item.Picture, item.Size, Scale(item)));
            }

            // Room for a new bitmap is made from those unseen longest, and what is on the screen is wanted again as
            // soon as anything over it changes, so it is the last to go. Only a picture that paints a bitmap needs
            // to know what is on the screen.
            if (missing.Count > 0)
            {
                foreach (ref readonly DrawItem item in list.Items)
                {
                    if (item.Picture is not null)
                        bitmaps.Keep(item.Picture, item.Size, Scale(item));
                }

                // The last scene's bitmaps go before the new scene's are painted, or both would be held at once.
                if (run.Scenes.Root != scene)
                    bitmaps.ForgetUnseen();
            }

            scene = run.Scenes.Root;

            // A new scene lacks all its bitmaps at once, and they are painted side by side; a lone one is painted
            // where it is drawn.
            if (missing.Count > 1)
                bitmaps.PaintAll(missing);
            missing.Clear();

            Repaint(target, areas);
        }

        if (isWhole)
        {
            repainted.Clear();
            repainted.Add(SKRectI.Create(size));
        }

        return repainted;
    }

    public void Dispose()
    {
        bitmaps.Dispose();
        paint.Dispose();
        changed.Dispose();
        foreach (SKColorFilter tint in tints.Values)
            tint.Dispose();
    }

    bool Prepare(SKSizeI targetSize, SKColor color)
    {
        if (!isTargetStale && targetSize == size && color == background)
            return false;

        if (targetSize != size)
            bitmaps.Dispose();
        (size, background, isTargetStale) = (targetSize, color, false);
        generation++;
        density = MathF.Min((float)size.Width / Screen.Width, (float)size.Height / Screen.Height);
        origin = Vector2.Round((new Vector2(size.Width, size.Height) - Screen.Size * density) / 2);
        return true;
    }

    // One pass over the items for all that changed, each drawn once within the union of the changed areas.
    void Repaint(SKCanvas target, List<Box> areas)
    {
        changed.SetEmpty();
        Box all = areas[0];
        foreach (Box area in areas)
        {
            var pixels = SKRectI.Round(ToPixels(area));
            repainted.Add(pixels);
            changed.Op(pixels, SKRegionOperation.Union);
            all = all.Union(area);
        }

        target.Save();
        target.ClipRegion(changed);
        target.Clear(background);
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (!item.Bounds.Overlaps(all) || !Overlaps(areas, item.Bounds))
                continue;

            target.Save();
            target.ClipRect(ToPixels(item.Bounds));
            if (item.Cut.Kind != CutKind.None)
                Apply(target, item.Cut);
            Paint(target, item);
            target.Restore();
        }

        target.Restore();
    }

    void Paint(SKCanvas target, in DrawItem item)
    {
        Matrix3x2 m = item.Matrix * new Matrix3x2(density, 0, 0, density, origin.X, origin.Y);
        if (item.Picture is null)
        {
            paint.ColorFilter = null;
            paint.Color = item.Color;
            target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            target.DrawRect(0, 0, item.Size.X, item.Size.Y, paint);
            return;
        }

        paint.Color = SKColors.White.WithAlpha(item.Color.Alpha);
        paint.ColorFilter = Tint(item.Color.WithAlpha(255));
        Box extent = item.Picture.Extent(item.Size);
        SKImage image = bitmaps.Get(item.Picture, item.Size, Scale(item));
        if (IsOnlyMoved(item.Matrix))
        {
            var corner = Vector2.Round(Vector2.Transform(extent.Min, m));
            target.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            target.DrawImage(image, new SKRect(extent.Min.X, extent.Min.Y, extent.Max.X, extent.Max.Y), Smooth, paint);
        }
    }

    float Scale(in DrawItem item) => density * Magnification(item.Matrix);

    bool IsOpaque(DrawItem item) =>
        item.Picture is { } picture && bitmaps.IsOpaque(picture, item.Size, Scale(item));

    static bool Overlaps(List<Box> areas, Box bounds)
    {
        foreach (Box area in areas)
        {
            if (area.Overlaps(bounds))
                return true;
        }

        return false;
    }

    static bool IsOnlyMoved(in Matrix3x2 m) =>
        MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 0.001f;

    // Springs and pulses reuse the bitmap of the size at rest; only a real enlargement earns a finer one.
    static float Magnification(in Matrix3x2 m)
    {
        float scale = MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        return scale <= 1.35f ? 1 : MathF.Min(4, MathF.Ceiling(scale));
    }

    SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;

        if (!tints.TryGetValue(color, out SKColorFilter? tint))
            tints[color] = tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return tint;
    }

    void Apply(SKCanvas target, in Cut cut)
    {
        SKRect area = ToPixels(cut.Area);
        using var outline = new SKPathBuilder();
        if (cut.Kind == CutKind.Pie)
        {
            area.Inflate(area.Width / 2, area.Height / 2);
            outline.MoveTo(area.MidX, area.MidY);
            outline.ArcTo(area, -90, 360 * cut.Shape.X, false);
        }
        else
        {
            Vector2 dip = cut.Shape * density;
            outline.MoveTo(area.Right, area.Top);
            outline.LineTo(area.Right, area.Bottom);
            outline.LineTo(area.Left, area.Bottom);
            outline.LineTo(area.Left, area.Top);
            outline.ArcTo(SKRect.Create(area.MidX - dip.X / 2, area.Top - dip.Y, dip.X, dip.Y * 2), 180, -180, false);
        }

        outline.Close();
        using SKPath path = outline.Detach();
        target.ClipPath(path, cut.Kind == CutKind.Pie ? SKClipOperation.Intersect : SKClipOperation.Difference, true);
    }

    SKRect ToPixels(Box box)
    {
        Vector2 min = Vector2.Round(box.Min * density) + origin, max = Vector2.Round(box.Max * density) + origin;
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}
