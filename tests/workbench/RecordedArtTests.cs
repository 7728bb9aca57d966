using Vorlik.Game;
using Vorlik.Game.Scenes;

namespace Vorlik.Tests;

public sealed class RecordedArtTests
{
    // The game draws from frames recorded ahead, so a change to the art must be recorded again, or the game would show
    // the old drawing.
    [Fact]
    public void The_frames_shipped_recorded_are_those_that_the_art_records_now()
    {
        var written = RecordedArt.Files().ToDictionary(file => $"{Art.RecordedFolder}/{file.Name}", file => file.Contents);
        string[] shipped = [.. GameContent.Files.List($"{Art.RecordedFolder}/")];

        const string Advice = "Run the workbench's verb: recordings content/recorded";
        Assert.True(written.Keys.Order(StringComparer.Ordinal).SequenceEqual(shipped), $"{Advice}, to record the art's frames anew");
        foreach (var (path, contents) in written)
            Assert.True(ReadAll(path).AsSpan().SequenceEqual(contents), $"{Advice}, to record {path} anew");
    }

    static byte[] ReadAll(string path)
    {
        using var stream = new MemoryStream();
        GameContent.Files.Open(path).CopyTo(stream);
        return stream.ToArray();
    }
}
