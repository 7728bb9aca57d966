using System.IO.Compression;
using System.Text;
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

    Recording(byte[] packed, int length) => (this.packed, this.length) = (packed, length);

    public Recording(SKPicture picture)
    {
        using SKData plain = picture.Serialize();
        length = (int)plain.Size;
        using SKData room = SKData.Create(BrotliEncoder.GetMaxCompressedLength(length));
        packed = BrotliEncoder.TryCompress(plain.Span, room.Span, out int written, Quality, WindowBits)
            ? room.Span[..written].ToArray()
            : throw new InvalidDataException("A picture could not be packed.");
    }

    /// <summary>Reads commands as <see cref="Write"/> wrote them.</summary>
    /// <exception cref="InvalidDataException">The stream holds no packed commands.</exception>
    public static Recording Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        int length = reader.ReadInt32();
        byte[] packed = reader.ReadBytes((int)(stream.Length - stream.Position));
        return length > 0 && packed.Length > 0
            ? new Recording(packed, length)
            : throw new InvalidDataException("A recorded picture is empty.");
    }

    /// <summary>Writes the packed commands, after their unpacked length.</summary>
    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(length);
        writer.Write(packed);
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
