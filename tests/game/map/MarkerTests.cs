namespace Vorlik.Tests;

public sealed class MarkerTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    // The plate's place depends on where the level stands among the buildings, and its name on the language.
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_plate_at_the_marker_of_every_level_stays_on_the_screen_and_hides_no_building(Language language)
    {
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.For(1, LevelsKeeper.StoryLevelCount + 1, level =>
        {
            using var game = new HeadlessGame();
            game.Device.SpeakLike(language);
            game.Prefs.SetFlag(CasinoOpen.ShowWindowKey, true);
            game.AsPlayerAfter(level - 1).Start(SceneNames.Map).SettleOnMap();
            HelpArrow_v2 marker = game.The<HelpArrow_v2>();
            game.WaitUntil(() => marker.MoveScroll is not { IsRunning: true }, 5);
            game.Wait(1);

            Box plate = marker.AttentionImgRect.Bounds;
            if (plate.Intersection(marker.Node.Parent!.Bounds) != plate)
                faults.Add($"level {level}: the plate at {plate} leaves the marker's area");
            foreach ((string name, Box building) in City.BuildingsOnCanvas(game.The<ButtonsOnMapGenerator>().Node))
            {
                if (City.Hides(plate, building))
                    faults.Add($"level {level}: the plate at {plate} hides the {name} at {building}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void The_buildings_that_the_map_keeps_clear_of_are_those_of_its_pictures() =>
        Assert.Equal(BuildingSurvey.Written(), Game.GameContent.Files.ReadText("settings/map-buildings.json"));
}
