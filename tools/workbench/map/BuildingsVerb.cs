/*
 * Writes the survey's measurements to the file named on the command line and, given --pictures,
 * then saves outlined districts.
 */
using System.CommandLine;

namespace Vorlik.Workbench;

sealed class BuildingsVerb : Command
{
    public BuildingsVerb()
        : base("buildings", "Measures the buildings and landmarks of the city's art, which the map leaves in sight.")
    {
        var file = new Argument<string>("FILE") { Description = "content/settings/map-buildings.json" };
        var pictures = new Option<string?>("--pictures") { Description = "Also saves the districts with them outlined." };
        Add(file);
        Add(pictures);
        SetAction(line =>
        {
            // Written() finishes measuring before the file is opened, so a survey that throws
            // leaves its old contents.
            File.WriteAllText(line.GetValue(file)!, BuildingSurvey.Written());
            if (line.GetValue(pictures) is { } folder)
                BuildingSurvey.SaveOutlined(folder);
        });
    }
}
