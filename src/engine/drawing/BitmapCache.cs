using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>
/// Pictures as bitmaps at the sizes at which they are seen. Room for a new one is made before it is painted, from those
/// unseen longest, so that a scene switch does not hold the bitmaps of two scenes at once.
/// </summary>
sealed class BitmapCache : IDisposable
{
    // Room for a scene with a window over it, and a fixed amount for what was seen lately.
    const int Screens = 2, SpareBytes = 4 << 20;

    // A backdrop is most of a scene switch, so a picture of half a screen or more is shared out among the cores.
    const int SharedPixels = Screen.Width * Screen.Height / 2, SharedBands = 4;

    // No more painters than cores, or the thread pool starts threads for them that it keeps for a while.
    static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    readonly Dictionary<Key, Entry> entries = [];
    long bytes, budget = SpareBytes;
    long frame;

    /// <summary>What the bitmaps hold.</summary>
    public long Bytes => bytes;

    /// <summary>Begins a picture of a screen of so many pixels. What is on it is then marked with Keep.</summary>
    public void BeginFrame(int screenPixels)
    {
        frame++;
        budget = 4L * screenPixels * Screens + SpareBytes;
    }

    /// <summary>Marks a picture that is on the screen, repainted or not, as one to keep.</summary>
    /// <returns>Whether it has a bitmap at this size yet.</returns>
    public bool Keep(IPicture picture, Vector2 size, float density)
    {
        if (!entries.TryGetValue(new Key(picture, size, density), out Entry? entry))
            return false;

        entry.LastFrame = frame;
        return true;
    }

    /// <summary>Lets go of every bitmap that is not on the screen in this picture.</summary>
    public void ForgetUnseen()
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastFrame != frame).ToList())
            Forget(key, entry);
    }

    /// <summary>
    /// Paints the bitmaps that a frame lacks side by side on the cores, for a new scene wants dozens of them at once.
    /// </summary>
    public void PaintAll(IReadOnlyList<(IPicture Picture, Vector2 Size, float Density)> wanted)
    {
        var keys = new List<Key>(wanted.Count);
        foreach (var (picture, size, density) in wanted)
        {
            var key = new Key(picture, size, density);
            if (!entries.ContainsKey(key) && !keys.Contains(key))
                keys.Add(key);
        }

        var paintings = keys.ConvertAll(key =>
            new Painting(key.Picture, key.Size, Layout(key.Picture, key.Size, key.Density)));
        MakeRoom(paintings.Sum(painting => Entry.BytesOf(painting.Info)));

        // One flat round of bands: a worker that waited on bands of its own would have the pool start more threads.
        var bands = paintings
            .SelectMany(painting => Enumerable.Range(0, painting.Bands).Select(band => (painting, band)))
            .ToList();
        Parallel.For(0, bands.Count, Cores, i => bands[i].painting.PaintBand(bands[i].band));
        for (int i = 0; i < keys.Count; i++)
        {
            var entry = entries[keys[i]] = new Entry(paintings[i].Finish()) { LastFrame = frame };
            bytes += entry.Bytes;
        }
    }

    /// <summary>Whether the picture has been painted at this size and proved to have no clear pixel.</summary>
    public bool IsOpaque(IPicture picture, Vector2 size, float density) =>
        entries.TryGetValue(new Key(picture, size, density), out Entry? entry) &&
        entry.Image.AlphaType == SKAlphaType.Opaque;

    public SKImage Get(IPicture picture, Vector2 size, float density)
    {
        var key = new Key(picture, size, density);
        if (!entries.TryGetValue(key, out Entry? entry))
        {
            var info = Layout(picture, size, density);
            MakeRoom(Entry.BytesOf(info));
            entries[key] = entry = new Entry(Paint(picture, size, info));
            bytes += entry.Bytes;
        }

        entry.LastFrame = frame;
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    void MakeRoom(long wanted)
    {
        if (bytes + wanted <= budget)
            return;

        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (entry.LastFrame == frame || bytes + wanted <= budget * 3 / 4)
                break;

            Forget(key, entry);
        }
    }

    void Forget(Key key, Entry entry)
    {
        entries.Remove(key);
        bytes -= entry.Bytes;
        entry.Image.Dispose();
    }

    static SKImageInfo Layout(IPicture picture, Vector2 size, float density)
    {
        // Rounding up makes neighbouring tiles overlap by a hair, never gape.
        Box extent = picture.Extent(size);
        int width = Math.Max(1, (int)MathF.Ceiling(extent.Size.X * density - 0.01f));
        int height = Math.Max(1, (int)MathF.Ceiling(extent.Size.Y * density - 0.01f));
        return new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
    }

    static SKImage Paint(IPicture picture, Vector2 size, SKImageInfo info)
    {
        var painting = new Painting(picture, size, info);
        if (painting.Bands == 1)
            painting.PaintBand(0);
        else
            Parallel.For(0, painting.Bands, Cores, painting.PaintBand);
        return painting.Finish();
    }

    /// <summary>A bitmap being painted, in bands that may be painted on several threads at once.</summary>
    sealed class Painting(IPicture picture, Vector2 size, SKImageInfo info)
    {
        readonly SKData data = SKData.Create(info.BytesSize64);
        readonly Box extent = picture.Extent(size);

        public SKImageInfo Info => info;

        public int Bands { get; } = info.Width * info.Height < SharedPixels ? 1 : SharedBands;

        public void PaintBand(int band)
        {
            (int width, int height) = (info.Width, info.Height);
            int top = height * band / Bands, bottom = height * (band + 1) / Bands;
            using var surface = SKSurface.Create(info.WithSize(width, bottom - top), data.Data + top * info.RowBytes);
            SKCanvas canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(0, -top);
            canvas.Scale(width / extent.Size.X, height / extent.Size.Y);
            canvas.Translate(-extent.Min.X, -extent.Min.Y);
            picture.Paint(canvas, size);
        }

        public SKImage Finish()
        {
            // An image known to be opaque is copied instead of blended.
            using (data)
            {
                using var pixels = new SKPixmap(info, data.Data);
                SKImageInfo shown = pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info;
                return SKImage.FromPixels(shown, data);
            }
        }
    }

    readonly record struct Key(IPicture Picture, Vector2 Size, float Density);

    sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Bytes { get; } = BytesOf(image.Info);
        public long LastFrame { get; set; }

        public static long BytesOf(SKImageInfo info) => 4L * info.Width * info.Height;
    }
}
