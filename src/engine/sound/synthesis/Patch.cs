/*
 * Turns the instrument text into patches by name. Score.Lines splits it into words, so blank lines
 * and comments drop out; each line's first word becomes the key and Read parses the remaining
 * name=value words. A name given twice, for a patch or within one, throws from ToDictionary.
 */
using System.Globalization;

namespace Vorlik.Engine;

/// <summary>
/// An instrument: sine partials and a band of noise under one envelope. <c>patches.txt</c> explains the settings.
/// </summary>
sealed record Patch(
    IReadOnlyList<(float Ratio, float Level)> Partials,
    float Attack, float Decay, float Sustain, float Release, float Damping,
    float Noise, float Width, float Glide, float Drop, float Vibrato)
{
    public static Dictionary<string, Patch> ReadAll(string text) =>
        Score.Lines(text).ToDictionary(words => words[0], words => Read(words[1..]));

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static Patch Read(string[] words)
    {
        Dictionary<string, string> settings = words.Select(word => word.Split('=')).ToDictionary(p => p[0], p => p[1]);
        // Removes each setting as it is read, so whatever remains at the end is a name no patch
        // knows and is rejected.
        float Setting(string name, float usual = 0) => settings.Remove(name, out string? value) ? Number(value) : usual;

        settings.Remove("partials", out string? partials);
        // "1:0.5,2:0.25" becomes (1, 0.5) and (2, 0.25); without partials the list is empty.
        var patch = new Patch(
            [.. (partials?.Split(',') ?? []).Select(pair => pair.Split(':')).Select(p => (Number(p[0]), Number(p[1])))],
            Setting("attack", 0.004f), Setting("decay", 0.3f), Setting("sustain"), Setting("release", 0.06f),
            Setting("damping"), Setting("noise"), Setting("width", 1), Setting("glide"), Setting("drop"),
            Setting("vibrato"));
        return settings.Count == 0 ? patch : throw new FormatException($"No patch has \"{settings.Keys.First()}\".");
    }
}
