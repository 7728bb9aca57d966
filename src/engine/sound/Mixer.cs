namespace Vorlik.Engine;

/// <summary>Sums the sources of a run for the audio device. With no device, nothing is ever synthesised.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;

    // Above this the sum is bent toward 1 instead of being cut off.
    const float Knee = 0.7f;

    volatile Voice[] voices = [];

    /// <summary>Writes the next samples. Called on the audio thread.</summary>
    public void Fill(Span<float> interleavedStereo)
    {
        Span<float> mono = interleavedStereo[(interleavedStereo.Length / 2)..];
        mono.Clear();
        foreach (Voice voice in voices)
            voice.AddTo(mono);

        for (int i = 0; i < mono.Length; i++)
            interleavedStereo[2 * i] = interleavedStereo[2 * i + 1] = Limit(mono[i]);
    }

    internal void Add(Voice voice) => voices = [.. voices, voice];

    internal void Remove(Voice voice) => voices = [.. voices.Where(other => other != voice)];

    static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
