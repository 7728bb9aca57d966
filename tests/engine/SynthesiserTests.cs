namespace Vorlik.Tests;

public class SynthesiserTests
{
    static readonly Dictionary<string, Patch> Patches = Patch.ReadAll("""
        pad   partials=1:1,2:0.3 attack=0.2 sustain=1 release=0.6
        hat   noise=1 width=0.6 attack=0.001 decay=0.02
        """);

    // The last chord is held to the end of the loop and rings on past it, into the start.
    [Theory]
    [InlineData("step 0.1\nloop 20\necho 0.3\nplay pad 0.6 C4 - - . E4 - - - - - - . G3+C4 - - - - - - -\nplay hat 0.4 C6 . C6 C6")]
    [InlineData("step 0.05\necho 0.3\nplay pad 0.8 C5 - E5 G5 - - -\nplay hat 0.5 C6 . . C6 C6")]
    public void A_score_made_piece_by_piece_sounds_as_one_made_whole(string text)
    {
        Score score = Score.Read(text, Patches);

        short[] whole = Synthesiser.Render(score, piece: int.MaxValue / 2), pieces = Synthesiser.Render(score, 1000);

        Assert.Equal(whole.Length, pieces.Length);
        Assert.InRange(whole.Zip(pieces, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        Assert.InRange(whole.Max(sample => Math.Abs((int)sample)), short.MaxValue / 10, short.MaxValue);
    }
}
