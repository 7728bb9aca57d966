namespace Vorlik.Engine;

/// <summary>
/// One source as the audio thread sees it. The game sets what it wants; the voice ramps there without a click.
/// </summary>
sealed class Voice
{
    // From silence to full in 5 ms.
    const float RampPerSample = 200f / Mixer.SampleRate;

    public volatile Take? Wanted;
    public volatile float Gain = 1;

    Take? playing;
    int position;
    float gain;

    public void AddTo(Span<float> mono)
    {
        Take? wanted = Wanted;
        short[]? samples = Ready(playing);
        for (int i = 0; i < mono.Length; i++)
        {
            if (playing != wanted && (gain == 0 || samples is null || position >= samples.Length))
            {
                // A clip begins softly by itself, and a ramp would blunt its attack.
                (playing, position, gain) = (wanted, 0, Gain);
                samples = Ready(playing);
            }

            if (samples is null || position >= samples.Length)
                return;

            float target = playing == wanted ? Gain : 0;
            gain = Math.Clamp(target, gain - RampPerSample, gain + RampPerSample);
            mono[i] += samples[position++] * gain / short.MaxValue;
            if (position == samples.Length && playing!.Loops)
                position = 0;
        }
    }

    static short[]? Ready(Take? take) =>
        take?.Samples is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>One playing of a clip. Playing it again is another take.</summary>
    public sealed class Take(AudioClip clip, bool loops)
    {
        public AudioClip Clip => clip;
        public bool Loops => loops;
        public Task<short[]> Samples => field ??= clip.Samples;
    }
}
