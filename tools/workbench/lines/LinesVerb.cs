/*
 * Adds a command that has TextBoxes lay out one language's texts, passes each laid text to
 * BadBreaks and prints both results as one JSON line.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorlik.Workbench;

sealed class LinesVerb : Command
{
    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public LinesVerb()
        : base("lines", "Prints every text of a language as the game lays it out in each of its boxes, a JSON object a "
            + "line.")
    {
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
        // Any other code is rejected at parsing, so the Single below finds its match.
        language.AcceptOnlyFromAmong([.. Enum.GetValues<Language>().Select(each => each.Code)]);
        Add(language);
        SetAction(line => Run(Enum.GetValues<Language>().Single(each => each.Code == line.GetValue(language))));
    }

    static int Run(Language language)
    {
        var laid = TextBoxes.Lay([language], out var unplaced)[language];
        foreach (var boxed in laid)
        {
            var faults = BadBreaks.Of(boxed);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                table = boxed.Table,
                key = boxed.Key,
                box = boxed.Box,
                width = boxed.Room.X,
                height = boxed.Room.Y,
                font = boxed.Style.Font.Name,
                size = MathF.Round(boxed.Size, 2),
                lines = boxed.Lines,
                overflows = boxed.Block.Overflows,
                faults = faults.Select(fault =>
                    new { @class = fault.Class, at = fault.Where, avoidable = fault.IsAvoidable }),
            }, Json));
        }
        // These go to standard error, so that standard output holds nothing but JSON lines.
        foreach (string key in unplaced[language])
            Console.Error.WriteLine($"no box: {key}");
        // Faults, overflows and keys without a box are only reported; they don't change the exit
        // code.
        return 0;
    }
}
