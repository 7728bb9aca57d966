/*
 * Draws the game's art and themes onto wide sheets and saves them in the folder named on the
 * command line. Library art goes onto a cast sheet and a kit sheet, group by group, and the themes
 * go up to three to a sheet. Each entry reaches its ContactSheet as a name, a size and a callback
 * that draws it; for a theme, that callback starts a headless game and copies its screen.
 */
using System.CommandLine;
using SkiaSharp;

namespace Vorlik.Workbench;

sealed class SheetsVerb : Command
{
    const int Width = 1680;
    const int ThemesToASheet = 3;

    // Figures are drawn for a cell of this many pixels, and the largest board has cells of the smaller size.
    const float DrawnCell = 128, LargeCell = 72, SmallestCell = 40;

    static readonly SKColor Paper = new(0xcf, 0xc8, 0xdc);

    public SheetsVerb()
        : base("sheets", "Saves contact sheets of the cast, the kit and the themes, in colour and grey.")
    {
        var folder = new Argument<string>("DIR");
        Add(folder);
        SetAction(line => Run(line.GetValue(folder)!));
    }

    static void Run(string folder)
    {
        var cast = new ContactSheet(Width, Paper);
        AddArt(cast, "portraits/", 1);
        // The scale is 40 / 128 = 0.3125 with one frame a figure; the call below draws every frame
        // at 72 / 128 = 0.5625.
        AddArt(cast, "figures/", SmallestCell / DrawnCell, everyFrame: false);
        AddArt(cast, "figures/", LargeCell / DrawnCell);
        cast.Save(folder, "cast");

        var kit = new ContactSheet(Width, Paper);
        foreach (string group in (string[])["kit/", "icons/", "achievements/", "particles/", "places/", "brand/"])
            AddArt(kit, group, 1);
        kit.Save(folder, "kit");

        foreach (var (index, districts) in Districts.Story.Append(Districts.Casino).Chunk(ThemesToASheet).Index())
        {
            var themes = new ContactSheet(Width, Paper);
            foreach (Districts.District district in districts)
                AddLevel(themes, district);
            themes.Save(folder, $"themes-{index + 1}");
        }
    }

    static void AddArt(ContactSheet sheet, string group, float scale, bool everyFrame = true)
    {
        foreach (string name in Art.Library.Names(group))
        {
            IReadOnlyList<Sprite> frames = everyFrame ? Art.Frames(name) : [Art.Get(name)];
            // The first frame sets the size and the cell for all, so an entry is as wide as that
            // cell times the frame count.
            Vector2 size = frames[0].Size * scale;
            Box seen = frames[0].Extent(size);
            sheet.Add(name[group.Length..], seen.Size * new Vector2(frames.Count, 1), canvas =>
            {
                // The cell is only as big as the first frame's extent, so that box's corner has to
                // move to the origin first.
                canvas.Translate(-seen.Min.X, -seen.Min.Y);
                foreach (Sprite frame in frames)
                {
                    frame.Draw(canvas, size);
                    canvas.Translate(seen.Size.X, 0);
                }
            });
        }

        sheet.BreakRow();
    }

    /// <summary>
    /// With 10 story levels before it and 12 of its own, a district is shown at level 10 + 12 - 1 =
    /// 21, its last but one.
    /// </summary>
    static void AddLevel(ContactSheet sheet, Districts.District district)
    {
        // A district's last levels are its fullest, but the very last has the story's panels and guests.
        int level = Districts.Story.TakeWhile(each => each != district).Sum(each => each.Levels) + district.Levels - 1;
        bool isCasino = district == Districts.Casino;
        sheet.Add(isCasino ? district.Theme : $"{district.Theme}, level {level}", Screen.Size, canvas =>
        {
            using var game = new HeadlessGame();
            game.AsPlayerAfter(level);
            (isCasino ? game.StartCasino() : game.StartLevel(level)).DismissStory().Wait(1);
            using SKBitmap screen = game.Draw();
            using var image = SKImage.FromBitmap(screen);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
    }
}
