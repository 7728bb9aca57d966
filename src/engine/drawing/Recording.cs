using System.IO.Compression;
using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>
/// Drawing commands, packed. They are wanted only when a bitmap is painted from them, and all the art of a game
/// would take ten times the memory if it were kept ready to play.
/// </summary>
sealed class Recording
{
    const int Quality = 1, WindowBits = 18;

    readonly byte[] packed;
    readonly int length;

    // The strips of a tall picture and the bands of a large one are painted side by side, each from the same
    // commands, so those who paint at once share one unpacked copy.
    readonly Lock gate = new();
    SKPicture? open;
    int users;

    public Recording(SKPicture picture)
    {
        using SKData plain = picture.Serialize();
        length = (int)plain.Size;
        using SKData room = SKData.Create(BrotliEncoder.GetMaxCompressedLength(length));
        packed = BrotliEncoder.TryCompress(plain.Span, room.Span, out int written, Quality, WindowBits)
            ? room.Span[..written].ToArray()
            : throw new InvalidDataException("A picture could not be packed.");
    }

    /// <summary>The commands as a picture, until the lease is disposed; the last lease to go frees it.</summary>
    public Lease Open()
    {
        lock (gate)
        {
            open ??= Unpack();
            users++;
            return new Lease(this, open);
        }
    }

    void Close()
    {
        lock (gate)
        {
            if (--users > 0)
                return;

            open?.Dispose();
            open = null;
        }
    }

    SKPicture Unpack()
    {
        using SKData plain = SKData.Create(length);
        return BrotliDecoder.TryDecompress(packed, plain.Span, out _) && SKPicture.Deserialize(plain) is { } picture
            ? picture
            : throw new InvalidDataException("A picture could not be unpacked.");
    }

    /// <summary>An unpacked picture on loan, to be drawn from on any thread while the lease lasts.</summary>
    public readonly struct Lease(Recording recording, SKPicture picture) : IDisposable
    {
        public SKPicture Picture => picture;

        public void Dispose() => recording.Close();
    }
}
