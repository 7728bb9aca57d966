using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>One frame of an SVG picture.</summary>
public sealed class Sprite : IPicture
{
    readonly SvgFile file;
    readonly Lazy<Recording> recording;

    // The part of the drawing that counts as the sprite, and the part that is seen.
    readonly Box box, view;

    internal Sprite(SvgFile file, int frame)
        : this(file, new Lazy<Recording>(() => file.Record(frame)), file.Box, file.View) { }

    Sprite(SvgFile file, Lazy<Recording> recording, Box box, Box view) =>
        (this.file, this.recording, this.box, this.view) = (file, recording, box, view);

    public string Name => file.Name;

    /// <summary>The natural size in pixels, without any overhang.</summary>
    public Vector2 Size => box.Size;

    /// <summary>Stretches in the middle and keeps its corners.</summary>
    public bool IsSliced => file.Slice is not null;

    /// <summary>The room that the picture leaves for what is laid on it, at this size, when its file says.</summary>
    public RoundedBox? Inside(Vector2 size)
    {
        if (file.Inside is not { } inside)
            return null;

        // The insets keep to the corners: fixed when the picture is sliced, or else scaled with it.
        Vector2 scale = file.Slice is { } borders ? new Vector2(Shrink(size, borders)) : size / Size;
        float radius = inside.Radius * MathF.Min(scale.X, scale.Y);
        return new RoundedBox(new Box(inside.Box.Min * scale, size - inside.Box.Max * scale), radius);
    }

    /// <summary>Reads the drawing now, so that the first frame to show it need not.</summary>
    public void Prepare() => _ = recording.Value;

    /// <summary>Writes the frame's drawing commands, for a library to ship recorded ahead.</summary>
    internal void WriteRecording(Stream stream) => recording.Value.Write(stream);

    /// <summary>Draws the sprite outside any run, such as for the window's icon.</summary>
    public void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        ((IPicture)this).Paint(canvas, size);
        canvas.Restore();
    }

    /// <summary>Cuts a tall picture into strips, top first, which scrolling then paints one by one.</summary>
    public IEnumerable<Sprite> Strips(float height)
    {
        for (float top = box.Min.Y; top < box.Max.Y; top += height)
        {
            var strip = new Box(box.Min with { Y = top }, box.Max with { Y = MathF.Min(top + height, box.Max.Y) });

            // A little of the next strip is seen too, so that no seam opens at any scale.
            Box seen = (strip with { Max = strip.Max + 2 * Vector2.UnitY }).Intersection(box);
            yield return new Sprite(file, recording, strip, seen);
        }
    }

    public override string ToString() => Name;

    /// <summary>How far the drawing reaches, overhang included, when its box is this large.</summary>
    public Box Extent(Vector2 size) => new((view.Min - box.Min) * size / Size, (view.Max - box.Min) * size / Size);

    void IPicture.Paint(SKCanvas canvas, Vector2 size)
    {
        using Recording.Lease lease = recording.Value.Open();
        SKPicture picture = lease.Picture;
        if (file.Slice is { } borders)
        {
            PaintSliced(canvas, picture, size, borders);
            return;
        }

        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.Translate(file.View.Min.X - box.Min.X, file.View.Min.Y - box.Min.Y);
        canvas.DrawPicture(picture);
    }

    // Corners shrink together when the box is too small for them.
    static float Shrink(Vector2 size, Box borders)
    {
        Vector2 room = size / Vector2.Max(borders.Min + borders.Max, Vector2.One);
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    void PaintSliced(SKCanvas canvas, SKPicture picture, Vector2 size, Box borders)
    {
        float shrink = Shrink(size, borders);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, borders.Min, Size - borders.Max, Size];
        ReadOnlySpan<Vector2> to = [Vector2.Zero, borders.Min * shrink, size - borders.Max * shrink, size];

        for (int cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var source = new SKRect(from[x].X, from[y].Y, from[x + 1].X, from[y + 1].Y);
            var target = new SKRect(to[x].X, to[y].Y, to[x + 1].X, to[y + 1].Y);
            if (source.Width <= 0 || source.Height <= 0)
                continue;

            canvas.Save();
            canvas.ClipRect(target);
            canvas.Translate(target.Left, target.Top);
            canvas.Scale(target.Width / source.Width, target.Height / source.Height);
            canvas.DrawPicture(picture, -source.Left, -source.Top);
            canvas.Restore();
        }
    }
}
