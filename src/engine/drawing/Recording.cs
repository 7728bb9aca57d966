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

    public Recording(SKPicture picture)
    {
        using SKData plain = picture.Serialize();
        length = (int)plain.Size;
        using SKData room = SKData.Create(BrotliEncoder.GetMaxCompressedLength(length));
        packed = BrotliEncoder.TryCompress(plain.Span, room.Span, out int written, Quality, WindowBits)
            ? room.Span[..written].ToArray()
            : throw new InvalidDataException("A picture could not be packed.");
    }

    /// <summary>The commands as a picture, which the caller disposes.</summary>
    public SKPicture Unpack()
    {
        using SKData plain = SKData.Create(length);
        return BrotliDecoder.TryDecompress(packed, plain.Span, out _) && SKPicture.Deserialize(plain) is { } picture
            ? picture
            : throw new InvalidDataException("A picture could not be unpacked.");
    }
}
