using System.Numerics;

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

    // The mix is made this many samples at a time, so that making a tune takes little more room than the tune itself.
    const int Piece = 8192;

    // The room looks this far back into the mix.
    static readonly int Reach = (int)(Reflections.Max() * Rate);

    public static short[] Render(Score score) => Render(score, Piece);

    /// <summary>
    /// Mixes the notes a piece at a time. Each piece is kept at the full precision of 16 bits for its own peak until
    /// the loudness of the whole is known, then the samples are scaled, with the room, in place.
    /// </summary>
    internal static short[] Render(Score score, int piece)
    {
        int length = (int)MathF.Ceiling(score.Seconds * Rate);
        int[] order =
            [.. Enumerable.Range(0, score.Notes.Count).OrderBy(index => Sounding.StartOf(score.Notes[index]))];
        int end = Math.Max(length, score.Notes.Select(Sounding.EndOf).DefaultIfEmpty(0).Max());

        // What rings past the end of a loop is added to its start, so the pieces there stay open until the last.
        int open = Math.Min(length, (end - length + piece - 1) / piece * piece);
        float[] start = new float[open], mix = new float[piece];
        short[] samples = new short[length];
        float[] peaks = new float[(length + piece - 1) / piece];
        List<Sounding> sounding = [];
        int next = 0;
        for (int from = 0; from < end; from += piece)
        {
            int to = Math.Min(from + piece, end);
            var part = mix.AsSpan(0, to - from);
            part.Clear();
            for (; next < order.Length && Sounding.StartOf(score.Notes[order[next]]) < to; next++)
                sounding.Add(new Sounding(score.Notes[order[next]], order[next]));
            foreach (Sounding note in sounding)
                note.Play(part, from);
            sounding.RemoveAll(note => note.End <= to);

            int inside = Math.Clamp(length - from, 0, part.Length);
            if (from < open)
                part[..inside].CopyTo(start.AsSpan(from));
            else if (inside > 0)
                Keep(part[..inside], from);
            for (int at = inside; at < part.Length; at++)
                start[(from + at - length) % length] += part[at];
        }

        for (int from = 0; from < open; from += piece)
            Keep(start.AsSpan(from, Math.Min(piece, open - from)), from);

        return Finish(samples, peaks, piece, score);

        void Keep(ReadOnlySpan<float> part, int from)
        {
            float peak = peaks[from / piece] = Peak(part), gain = peak > 0 ? short.MaxValue / peak : 0;
            for (int at = 0; at < part.Length; at++)
                samples[from + at] = (short)MathF.Round(part[at] * gain);
        }
    }

    /// <summary>Scales the mix, kept piece by piece, to the score's loudness, and adds the room.</summary>
    static short[] Finish(short[] samples, float[] peaks, int piece, Score score)
    {
        float Dry(int at) => samples[at] * peaks[at / piece] / short.MaxValue;

        float peak = peaks.DefaultIfEmpty(0).Max();
        float scale = MathF.Min(score.Loudness / Loudness(samples.Length, Dry),
            HighestPeak / (peak * (1 + score.Echo)));

        // The samples overwrite the mix as they are made, so the room hears the last of it from a copy, and the start
        // of a loop hears its end from another.
        int length = samples.Length;
        float[] heard = new float[(int)BitOperations.RoundUpToPowerOf2((uint)Reach + 1)];
        float[] end = score.Loops && length >= Reach
            ? [.. Enumerable.Range(length - Reach, Reach).Select(Dry)]
            : new float[Reach];
        int mask = heard.Length - 1;
        for (int at = 0; at < length; at++)
        {
            float dry = Dry(at);
            heard[at & mask] = dry;
            samples[at] = (short)((dry + score.Echo * Room(at)) * scale * short.MaxValue);
        }

        return samples;

        // The weights add up to less than 1, so the room can raise a peak by no more than its share.
        float Room(int at)
        {
            float sum = 0, weight = 0.4f;
            foreach (float delay in Reflections)
            {
                int from = at - (int)(delay * Rate);
                if (from >= 0)
                    sum += weight * heard[from & mask];
                else if (score.Loops)
                    sum += weight * end[from + Reach];
                weight *= -0.65f;
            }

            return sum;
        }
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(float[] samples) => Loudness(samples.Length, at => samples[at]);

    static float Loudness(int length, Func<int, float> sample)
    {
        const int Window = Rate / 10;
        double sum = 0, most = 0;
        for (int i = 0; i < length; i++)
        {
            float now = sample(i), gone = i >= Window ? sample(i - Window) : 0;
            sum += now * now - gone * gone;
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

    /// <summary>A note while it is heard, played on from one piece of the mix to the next.</summary>
    internal sealed class Sounding
    {
        readonly Score.Note note;
        readonly float[] levels;
        readonly Random? noise;
        int played;
        double phase;
        float hertz, low, band;

        public Sounding(Score.Note note, int index)
        {
            this.note = note;
            levels = new float[note.Patch.Partials.Count];
            noise = note.Patch.Noise > 0 ? new Random(index + 1) : null;
            End = EndOf(note);
        }

        public int End { get; }

        public static int StartOf(Score.Note note) => (int)(note.Start * Rate);

        public static int EndOf(Score.Note note) => StartOf(note) + (int)((note.Length + note.Patch.Release) * Rate);

        /// <summary>Adds what the note sounds within the part of the mix that begins at that sample.</summary>
        public void Play(Span<float> part, int from)
        {
            Patch patch = note.Patch;
            int start = StartOf(note), until = Math.Min(End, from + part.Length);
            for (; start + played < until; played++)
            {
                int i = played;
                float time = (float)i / Rate;
                if (i % Block == 0)
                {
                    hertz = Pitch(note, time);
                    for (int p = 0; p < levels.Length; p++)
                    {
                        var (ratio, level) = patch.Partials[p];
                        levels[p] = hertz * ratio < Rate / 2f
                            ? level * MathF.Exp(-patch.Damping * (ratio - 1) * time)
                            : 0;
                    }
                }

                phase += Math.Tau * hertz / Rate;
                float sample = 0;
                for (int p = 0; p < levels.Length; p++)
                    sample += levels[p] * (float)Math.Sin(phase * patch.Partials[p].Ratio);

                if (noise is not null)
                {
                    // A band-pass around the note, held low enough to stay stable.
                    float tuning = MathF.Min(MathF.Tau * hertz / Rate, 1);
                    low += tuning * band;
                    band += tuning * (noise.NextSingle() * 2 - 1 - low - patch.Width * band);
                    sample += patch.Noise * band / MathF.Sqrt(tuning);
                }

                part[start + i - from] += sample * note.Volume * Envelope(note, time);
            }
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
