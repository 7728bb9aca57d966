using System.CommandLine;

namespace Vorlik.Workbench;

sealed class BuildingsVerb : Command
{
    public BuildingsVerb()
        : base("buildings", "Writes where the buildings stand in the city's art, for the map to keep clear of them.")
    {
        var file = new Argument<string>("FILE") { Description = "content/settings/map-buildings.json" };
        var pictures = new Option<string?>("--pictures") { Description = "Also saves the districts with them outlined." };
        Add(file);
        Add(pictures);
        SetAction(line =>
        {
            File.WriteAllText(line.GetValue(file)!, BuildingSurvey.Written());
            if (line.GetValue(pictures) is { } folder)
                BuildingSurvey.SaveOutlined(folder);
        });
    }
}
