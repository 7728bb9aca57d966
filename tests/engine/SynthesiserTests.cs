namespace Vorlik.Tests;

public class SynthesiserTests
{
    const int Rate = Mixer.SampleRate;

    static readonly Dictionary<string, Patch> Patches = Patch.ReadAll("""
        pad   partials=1:1,2:0.3 attack=0.2 sustain=1 release=0.6
        hat   noise=1 width=0.6 attack=0.001 decay=0.02
        """);

    // A loop whose last chord is held to its end and rings on past it, into its start, through many pieces; and a
    // tune that plays once. Both with the room, the loop's start hearing its end.
    [Theory]
    [InlineData("step 0.1\nloop 20\necho 0.3\nplay pad 0.6 C4 - - . E4 - - - - - - . G3+C4 - - - - - - -\nplay hat 0.4 C6 . C6 C6")]
    [InlineData("step 0.05\necho 0.3\nplay pad 0.8 C5 - E5 G5 - - -\nplay hat 0.5 C6 . . C6 C6")]
    public void A_score_made_piece_by_piece_sounds_as_the_plain_mix_of_its_whole(string text)
    {
        Score score = Score.Read(text, Patches);
        short[] expected = WholeMix(score);

        foreach (short[] made in (short[][])[Synthesiser.Render(score), Synthesiser.Render(score, 1000)])
        {
            Assert.Equal(expected.Length, made.Length);
            Assert.InRange(expected.Zip(made, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        }
        Assert.InRange(expected.Max(sample => Math.Abs((int)sample)), short.MaxValue / 10, short.MaxValue);
    }

    // The tune mixed whole, the obvious way: every note added in at its place, what rings past the end of a loop
    // added at its start, then scaled to the score's loudness with four reflections of the room, alternately
    // weakened and inverted, that reach back round a loop.
    static short[] WholeMix(Score score)
    {
        float[] mix = new float[(int)MathF.Ceiling(score.Seconds * Rate)];
        for (int index = 0; index < score.Notes.Count; index++)
        {
            Score.Note note = score.Notes[index];
            var sounding = new Synthesiser.Sounding(note, index);
            int start = Synthesiser.Sounding.StartOf(note);
            float[] sound = new float[sounding.End - start];
            sounding.Play(sound, start);
            for (int at = 0; at < sound.Length; at++)
                mix[(start + at) % mix.Length] += sound[at];
        }

        // Loudness is the root mean square of the loudest tenth of a second.
        const int Window = Rate / 10;
        double[] energy = new double[mix.Length + 1];
        for (int at = 0; at < mix.Length; at++)
            energy[at + 1] = energy[at] + (mix[at] * mix[at]);
        double loudest = Enumerable.Range(1, mix.Length).Max(to => energy[to] - energy[Math.Max(0, to - Window)]);
        float loudness = (float)Math.Sqrt(loudest / Window), peak = mix.Max(MathF.Abs);
        float scale = MathF.Min(score.Loudness / loudness, 0.95f / (peak * (1 + score.Echo)));

        float[] delays = [0.047f, 0.089f, 0.151f, 0.23f], weights = [0.4f, -0.26f, 0.169f, -0.10985f];
        return [.. mix.Select((dry, at) =>
        {
            float room = 0;
            for (int reflection = 0; reflection < delays.Length; reflection++)
            {
                int heard = at - (int)(delays[reflection] * Rate);
                if (heard >= 0 || score.Loops)
                    room += weights[reflection] * mix[(heard + mix.Length) % mix.Length];
            }
            return (short)((dry + (score.Echo * room)) * scale * short.MaxValue);
        })];
    }
}
