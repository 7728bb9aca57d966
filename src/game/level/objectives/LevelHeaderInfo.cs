namespace Vorlik.Game.Level;

/// <summary>The header of the game scene: the level, its place and its objective.</summary>
public sealed class LevelHeaderInfo : Component
{
    public static ref Sprite? LocationPicture => ref PerRun.Field<Sprite?>(null);
    public static ref Sprite? TaskPicture => ref PerRun.Field<Sprite?>(null);
    public static ref string LevelString => ref PerRun.Field("");
    public static ref string LocationString => ref PerRun.Field("");
    public static ref string TaskString => ref PerRun.Field("");

    public Image? Picture { get; init; }
    public Image? TaskImage { get; init; }
    public Label? Level { get; init; }
    public Label? Location { get; init; }
    public Label? TaskText { get; init; }

    protected override void OnShown()
    {
        DescribeLevelInPlay();
        Picture?.Sprite = LocationPicture ?? Picture.Sprite;
        Level?.Write(LevelString);
        Location?.Write(LocationString);
        TaskText?.Write(TaskString);
        TaskImage?.Sprite = TaskPicture ?? TaskImage.Sprite;
        TaskImage?.SetNativeSize();
    }

    // Most levels are reached by "next" and never pass the start window, whose words would be those of an earlier one.
    static void DescribeLevelInPlay()
    {
        MapManager.LocationsLink place = Tasks.PlaceInPlay;
        string placeName = Localizator.GetTextValue(UISkinBonus.KeyAdapter((int)place));
        (LevelString, LocationString) = GameSystem.CasinoMode
            ? (placeName, Localizator.GetTextValue("NewWindows.Bonus"))
            : (UILevel.Title(GameSystem.LevelStructFunction()), placeName);
        LocationPicture = Art.Get($"places/{place}");
        TaskPicture = Art.Get($"icons/task-{ExtraTasksCounters.LevelsTask}");
        TaskString = Localizator.GetTextValue(ExtraTasksCounters.KeyOf(ExtraTasksCounters.LevelsTask)).InCapitals();
    }
}
