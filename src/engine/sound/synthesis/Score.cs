/*
 * Parses a score's text into timed notes in hertz. Read takes the lines in order, so step, loop
 * and phrases affect only the play lines below them. For each play line, Expand puts in the
 * phrases, Repeat fills the loop, and Track makes the notes.
 */
namespace Vorlik.Engine;

/// <summary>Notes on a time line. <c>content/sound/README.md</c> explains how one is written.</summary>
/// <param name="Loudness">The root mean square of the loudest tenth of a second.</param>
sealed record Score(IReadOnlyList<Score.Note> Notes, float Seconds, bool Loops, float Loudness, float Echo)
{
    public readonly record struct Note(Patch Patch, float Volume, float Start, float Length, float Hertz);

    public static Score Read(string text, Dictionary<string, Patch> patches)
    {
        float step = 0.1f, steps = 0, loudness = 0.25f, echo = 0;
        Dictionary<string, string[]> phrases = [];
        List<Note> notes = [];
        foreach (string[] line in Lines(text))
        {
            switch (line)
            {
                case ["step", var seconds]: step = Patch.Number(seconds); break;
                case ["loop", var count]: steps = Patch.Number(count); break;
                case ["loudness", var level]: loudness = Patch.Number(level); break;
                case ["echo", var level]: echo = Patch.Number(level); break;
                // Stored already expanded, so a phrase can use those defined above it and Expand
                // need go only one level deep.
                case [var name, "=", .. var phrase]: phrases[name] = Expand(phrase); break;
                case ["play", var patch, var volume, .. var track]:
                    notes.AddRange(
                        Track(patches[patch], Patch.Number(volume), Repeat(Expand(track), (int)steps), step));
                    break;
                default: throw new FormatException($"A score cannot say \"{string.Join(' ', line)}\".");
            }
        }

        // A loop lasts exactly its steps, even if notes ring on past it. Otherwise the last
        // release and any echo set the length, and Max throws if there are no notes.
        float length = steps > 0
            ? steps * step
            : notes.Max(note => note.Start + note.Length + note.Patch.Release)
                + (echo > 0 ? Synthesiser.EchoSeconds : 0);
        return new Score(notes, length, steps > 0, loudness, echo);

        string[] Expand(string[] words) =>
            [.. words.Where(word => word != "|").SelectMany(word => phrases.GetValueOrDefault(word, [word]))];
    }

    /// <summary>The words of every line that has any outside a comment.</summary>
    public static IEnumerable<string[]> Lines(string text) => text.Split('\n')
        .Select(line => line.Split("//")[0]
            .Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        .Where(words => words.Length > 0);

    /// <summary>
    /// A track of 4 steps in a loop of 16 is played 4 times; without a loop, steps is 0 and it is
    /// played once.
    /// </summary>
    static string[] Repeat(string[] track, int steps) => steps % track.Length == 0
        ? [.. Enumerable.Repeat(track, Math.Max(1, steps / track.Length)).SelectMany(round => round)]
        : throw new FormatException($"A track of {track.Length} steps does not fill a loop of {steps}.");

    /// <summary>
    /// "C4+E4 - - ." at a step of 0.1 gives two notes, both 0.3 long. Repeating comes first, so a
    /// "-" that opens a round holds on the last note of the round before; at the very start it is
    /// skipped.
    /// </summary>
    static IEnumerable<Note> Track(Patch patch, float volume, string[] steps, float step) =>
        from at in Enumerable.Range(0, steps.Length)
        where steps[at] is not ("." or "-")
        let held = 1 + steps.Skip(at + 1).TakeWhile(next => next == "-").Count()
        from pitch in steps[at].Split('+')
        select new Note(patch, volume, at * step, held * step, Hertz(pitch));

    static float Hertz(string pitch)
    {
        // The place of a letter in this string is its semitone above C: D is 2, A is 9.
        int semitone = "C D EF G A B".IndexOf(pitch[0]);
        if (semitone < 0 || pitch is not ([_, >= '0' and <= '9'] or [_, '#' or 'b', >= '0' and <= '9']))
            throw new FormatException($"\"{pitch}\" is neither a note nor a phrase.");

        semitone += pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A4 gives an exponent of 0, so 440; C5 gives -9/12 + 1 = 0.25, about 523.25.
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (pitch[^1] - '4'));
    }
}
