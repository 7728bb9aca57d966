/*
 * Checks where the map's level markers put their plates and captions, and the stored building
 * settings. The first theory starts one headless game per story level in parallel, lets the marker
 * come to rest, and tests its plate and caption against what City.Sights reports, gathering faults
 * in a shared bag that is asserted once at the end. The second theory pins the threshold of
 * City.Hides, the judge that the first one relies on. The last test compares the stored settings
 * line by line with a fresh survey.
 */
using System.Collections.Concurrent;

namespace Vorlik.Tests;

public sealed class MarkerTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    // The plate's place depends on what stands around the level, and the caption's size on the language.
    [Theory]
    [MemberData(nameof(Languages))]
    public void At_the_marker_of_every_level_the_plate_and_the_caption_hide_nothing_that_must_stay_in_sight(
        Language language)
    {
        // The levels run on several threads at once, so the bag must be concurrent. Collecting
        // texts instead of asserting inside the loop lets one run report the faults of many
        // levels.
        var faults = new ConcurrentBag<string>();
        // The upper bound of Parallel.For is exclusive, so the + 1 takes in the last story level.
        Parallel.For(1, LevelsKeeper.StoryLevelCount + 1, level =>
        {
            using var game = new HeadlessGame();
            game.Device.SpeakLike(language);
            game.Prefs.SetFlag(CasinoOpen.ShowWindowKey, true);
            game.AsPlayerAfter(level - 1).Start(SceneNames.Map).SettleOnMap();
            HelpArrow_v2 marker = game.The<HelpArrow_v2>();
            // A missing scroll and a stopped one both count as finished; bounds read during the
            // scroll would not be the final ones.
            game.WaitUntil(() => marker.MoveScroll is not { IsRunning: true }, 5);
            game.Wait(1);

            Box plate = marker.AttentionImgRect.Bounds;
            // A box that lies wholly inside another equals its intersection with it, so a
            // difference means that some part sticks out.
            if (plate.Intersection(marker.Node.Parent!.Bounds) != plate)
                faults.Add($"level {level:000}: the plate at {At(plate)} leaves the marker's area");
            // The pin bobs up by 8 px, from wherever it is now.
            Box pin = marker.Node.Descendants().Single(node => node.Name == "pin").Bounds;
            // The phase of the bob is unknown here, so the pin's box is stretched by 8 px both
            // ways.
            var bob = new Vector2(0, 8);
            if (City.Hides(plate, new City.Sight("pin", new Box(pin.Min - bob, pin.Max + bob))))
                faults.Add($"level {level:000}: the plate at {At(plate)} hides the pin at {At(pin)}");
            City.Sight[] sights = [.. City.Sights(game.The<ButtonsOnMapGenerator>().Node)];
            City.Sight caption = sights.Single(sight => sight.Level == level && sight.Air > 0);
            foreach (City.Sight sight in sights)
            {
                if (City.Hides(plate, sight))
                    faults.Add($"level {level:000}: the plate at {At(plate)} hides the {sight.Name}");
                // The caption may touch what belongs to its own level, itself included, so those
                // sights are passed over.
                if (sight.Level != level && City.Hides(caption.Bounds, sight))
                    faults.Add($"level {level:000}: the caption at {At(caption.Bounds)} hides the {sight.Name}");
            }

            // The levels' buttons are drawn over the buildings and their badges.
            foreach (City.Sight badge in sights.Where(sight => sight.Name.EndsWith(" badge", StringComparison.Ordinal)))
            {
                foreach (City.Sight button in sights.Where(sight => sight.Level > 0 && City.Hides(sight.Bounds, badge)))
                    faults.Add($"level {level:000}: {button.Name} lies over the {badge.Name} at {At(badge.Bounds)}");
            }
        });

        Assert.True(faults.IsEmpty, $"In {language.Code}:\n" + string.Join("\n", faults.Order(StringComparer.Ordinal)));
    }

    // The plate lies over the top of the first such thing in the city, this deep.
    [Theory]
    [InlineData("crate", 4, false)] // a touch
    [InlineData("crate", 9, true)] // a quarter of a crate, though few pixels beside the plate
    [InlineData("tree", 5, false)] // the round top of a tree
    [InlineData("tree", 9, true)]
    [InlineData("house", 12, false)] // the tip of a roof
    [InlineData("house", 16, true)]
    public void What_lies_over_a_thing_hides_it_past_a_touch_and_a_few_of_its_pixels(string kind, float depth, bool hides)
    {
        City.Lot lot = City.Lots.First(lot => lot.Kind == kind);
        // The plate is 40 high with its centre 20 above its lower edge, so that edge ends at the
        // wanted depth: for 9 the centre is 11 above the thing's top and 9 px overlap.
        var plate = Box.Around(new Vector2(lot.Bounds.Center.X, lot.Bounds.Min.Y + depth - 20), new Vector2(152, 40));

        Assert.Equal(hides, City.Hides(plate, new City.Sight(lot.Name, lot.Bounds, Drawn: lot)));
    }

    static string At(Box box) => $"({box.Min.X:0}, {box.Min.Y:0})-({box.Max.X:0}, {box.Max.Y:0})";

    [Fact]
    public void What_the_map_keeps_in_sight_is_what_its_pictures_draw()
    {
        const string File = BuildingSurvey.SettingsFile;
        string[] measured = BuildingSurvey.Written().Split('\n');
        string[] kept = Game.GameContent.Files.ReadText(File).Split('\n');
        // ElementAtOrDefault gives null past the end, so a missing or surplus line counts as a
        // difference too; -1 means that there is none.
        int first = Enumerable.Range(0, Math.Max(measured.Length, kept.Length))
            .FirstOrDefault(line => measured.ElementAtOrDefault(line) != kept.ElementAtOrDefault(line), -1);

        Assert.True(first < 0, $"content/{File} is not what the art draws, from its line {first + 1}:\n" +
            $"kept:     {kept.ElementAtOrDefault(first)}\nmeasured: {measured.ElementAtOrDefault(first)}\n" +
            $"Write it anew with the workbench verb: buildings content/{File}");
    }
}
