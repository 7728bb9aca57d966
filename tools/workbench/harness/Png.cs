/*
 * Encodes a bitmap as PNG into a file, replacing one already there.
 */
using SkiaSharp;

namespace Vorlik.Workbench;

static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
