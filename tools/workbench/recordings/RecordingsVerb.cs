/*
 * Rebuilds the folder of recorded frames from the current art, clearing old recordings before
 * writing those that RecordedArt.Files yields.
 */
using System.CommandLine;

namespace Vorlik.Workbench;

sealed class RecordingsVerb : Command
{
    public RecordingsVerb()
        : base("recordings", "Records every frame of the art, which the game ships ready to draw.")
    {
        var folder = new Argument<string>("DIR") { Description = $"content/{Art.RecordedFolder}" };
        Add(folder);
        SetAction(line =>
        {
            string root = line.GetValue(folder)!;
            if (Directory.Exists(root))
            {
                // Without this, recordings of removed pictures or frames would stay behind; files
                // with another extension are kept.
                foreach (string old in Directory.EnumerateFiles(root, $"*{SpriteLibrary.RecordedExtension}", SearchOption.AllDirectories))
                    File.Delete(old);
            }

            foreach (var (name, contents) in RecordedArt.Files())
            {
                string path = Path.Combine(root, name);
                // Also makes the root on a first run, when the folder is missing.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, contents);
            }
        });
    }
}
