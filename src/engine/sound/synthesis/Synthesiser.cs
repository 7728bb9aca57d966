using System.Runtime.InteropServices;

namespace Vorlik.Engine;

/// <summary>
/// Turns a score into samples. What rings past the end of a loop is heard at its start, so it has no seam.
/// </summary>
static class Synthesiser
{
    public const float EchoSeconds = 0.23f;

    const int Rate = Mixer.SampleRate;
    const float HighestPeak = 0.95f;
    const float VibratoHertz = 5.5f;
    const float DropSeconds = 0.025f;

    // Pitch and levels are worked out once for this many samples.
    const int Block = 16;

    static readonly float[] Reflections = [0.047f, 0.089f, 0.151f, EchoSeconds];

    public static unsafe short[] Render(Score score)
    {
        // A tune's mix is megabytes, wanted only while the tune is made. Outside the collector's heap it goes back to
        // the system as soon as the tune is done, instead of lying in the large-object heap until a full collection.
        int length = (int)MathF.Ceiling(score.Seconds * Rate);
        float* memory = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            var mix = new Span<float>(memory, length);
            var noise = new Random(1);
            foreach (Score.Note note in score.Notes)
                Play(note, mix, noise);

            float scale = MathF.Min(score.Loudness / Loudness(mix), HighestPeak / (Peak(mix) * (1 + score.Echo)));
            short[] samples = new short[mix.Length];
            for (int i = 0; i < mix.Length; i++)
                samples[i] = (short)((mix[i] + score.Echo * Room(mix, i, score.Loops)) * scale * short.MaxValue);
            return samples;
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int Window = Rate / 10;
        double sum = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i >= Window ? samples[i - Window] * samples[i - Window] : 0);
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / Window);
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    // The weights add up to less than 1, so the room can raise a peak by no more than its share.
    static float Room(ReadOnlySpan<float> mix, int at, bool loops)
    {
        float sum = 0, weight = 0.4f;
        foreach (float delay in Reflections)
        {
            int from = at - (int)(delay * Rate);
            if (from >= 0 || loops)
                sum += weight * mix[(from + mix.Length) % mix.Length];
            weight *= -0.65f;
        }

        return sum;
    }

    static void Play(Score.Note note, Span<float> mix, Random noise)
    {
        Patch patch = note.Patch;
        int start = (int)(note.Start * Rate), length = (int)((note.Length + patch.Release) * Rate);
        Span<float> levels = stackalloc float[patch.Partials.Count];
        double phase = 0;
        float hertz = 0, low = 0, band = 0;
        for (int i = 0; i < length; i++)
        {
            float time = (float)i / Rate;
            if (i % Block == 0)
            {
                hertz = Pitch(note, time);
                for (int p = 0; p < levels.Length; p++)
                {
                    var (ratio, level) = patch.Partials[p];
                    levels[p] = hertz * ratio < Rate / 2f ? level * MathF.Exp(-patch.Damping * (ratio - 1) * time) : 0;
                }
            }

            phase += Math.Tau * hertz / Rate;
            float sample = 0;
            for (int p = 0; p < levels.Length; p++)
                sample += levels[p] * (float)Math.Sin(phase * patch.Partials[p].Ratio);

            if (patch.Noise > 0)
            {
                // A band-pass around the note, held low enough to stay stable.
                float tuning = MathF.Min(MathF.Tau * hertz / Rate, 1);
                low += tuning * band;
                band += tuning * (noise.NextSingle() * 2 - 1 - low - patch.Width * band);
                sample += patch.Noise * band / MathF.Sqrt(tuning);
            }

            mix[(start + i) % mix.Length] += sample * note.Volume * Envelope(note, time);
        }
    }

    static float Pitch(Score.Note note, float time)
    {
        Patch patch = note.Patch;
        float semitones = patch.Glide * MathF.Min(time / note.Length, 1)
            + patch.Drop * MathF.Exp(-time / DropSeconds)
            + patch.Vibrato * MathF.Min(time * 5, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return note.Hertz * MathF.Pow(2, semitones / 12);
    }

    static float Envelope(Score.Note note, float time)
    {
        Patch patch = note.Patch;
        float body = float.Lerp(patch.Sustain, 1, MathF.Exp(-time / patch.Decay));
        float release = 1 - Math.Clamp((time - note.Length) / patch.Release, 0, 1);
        return MathF.Min(time / patch.Attack, 1) * body * release * release;
    }
}
