/*
 * Takes each chosen shot from a fresh game to a PNG file and checks its texts. The constructor
 * declares the arguments and hands them to Run, which picks the shots, stages each one, saves the
 * picture and only then looks for faults. Names go to the output and faults to the error stream,
 * and the exit code is 1 if there was any fault.
 */
using System.CommandLine;

namespace Vorlik.Workbench;

sealed class ScreensVerb : Command
{
    public ScreensVerb()
        : base("screens", "Saves a picture of every scene and window; fails on a text that does not fit or hardly stands out.")
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. Enum.GetValues<Language>().Select(each => each.Code)]);
        var only = new Option<string>("--only")
        {
            Description = "Only the screens whose names begin with this.",
            DefaultValueFactory = _ => "",
        };
        var mapAt = new Option<int[]>("--map-at")
        {
            Description = "Instead, the map with its marker at each of these levels.",
            AllowMultipleArgumentsPerToken = true,
        };
        Add(folder);
        Add(language);
        Add(only);
        Add(mapAt);
        SetAction(line => Run(line.GetValue(folder)!, line.GetValue(language)!, line.GetValue(only)!,
            line.GetValue(mapAt) ?? []));
    }

    static int Run(string folder, string language, string only, int[] mapAt)
    {
        int faults = 0;
        // The levels of --map-at replace the list, but --only still filters them: level 7 is named
        // map-at-007, so --only shop would leave nothing to draw.
        IEnumerable<Shot> shots = mapAt.Length > 0 ? mapAt.Select(MapShots.At) : ShotList.All;
        foreach (Shot shot in shots.Where(shot => shot.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            using var game = new HeadlessGame(store: shot.Store?.Invoke());
            // Set before the stage, which may change it again, as consent-right-to-left does.
            // Single throws unless exactly one language has the code, hence the option's closed
            // list.
            game.Device.SpeakLike(Enum.GetValues<Language>().Single(each => each.Code == language));
            shot.Stage(game);
            game.SavePicture(Path.Combine(folder, $"{shot.Name}.png"));
            Console.WriteLine(shot.Name);

            // The contrast is measured by painting each text in other colours, and so comes after the rest.
            foreach (string fault in (string[])[.. TextCheck.Faults(game.Run), .. ContrastCheck.Faults(game.Run)])
            {
                Console.Error.WriteLine($"{shot.Name}: {fault}");
                faults++;
            }
        }

        return faults == 0 ? 0 : 1;
    }
}
