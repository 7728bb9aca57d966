using static Vorlik.Game.Meta.MapManager;

namespace Vorlik.Game.Meta;

/// <summary>Presents a level on the map and hands it to the game scene. The choice outlives the scene.</summary>
public sealed partial class StartSequenceWindow : Window
{
    // The place of a level and the picture of it. A class, as are the partner's keys: the library's code for sets and
    // lists of classes is compiled ahead, where the first map would wait for it over a struct of ours.
    public sealed record LocationInfo(LocationsLink Location, string? NameKey, Sprite? Icon);

    public static ref int Group => ref PerRun.Field(0);

    /// <summary>The chosen level's place in its group.</summary>
    public static ref int Task => ref PerRun.Field(0);

    public static ref LocationsLink CurrentLocation => ref PerRun.Field(LocationsLink.Street);
    public static ref int DisplayLevel => ref PerRun.Field(0);
    public static ref int StarsCount => ref PerRun.Field(0);

    public required Label Name { get; init; }
    public required Image Icon { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required Label Level { get; init; }
    public required Label TaskText { get; init; }
    public required IReadOnlyList<LocationInfo> LocationsInfo { get; init; }
    public required Image TaskIcon { get; init; }

    /// <summary>In the order of <see cref="ExtraTasksCounters.TaskType"/>.</summary>
    public required IReadOnlyList<Sprite> TasksImages { get; init; }

    public required Sprite StarOn { get; init; }
    public required Sprite StarOff { get; init; }

    public static int LevelStructFunction() => Tasks.LevelStructFunction_2(TerrainMatrix.CurrentLevel);

    public void CallWindow(int ListIndex, int TaskIndex, int Stars, int Level, LocationsLink Link)
    {
        Choose(ListIndex, TaskIndex, Stars, Level, Link);
        FillPanels();
        OpenWindow();
        IntroducePanels();
    }

    /// <summary>Chooses the first level without opening the window.</summary>
    public void SetStartInfoInWindow()
    {
        Choose(0, 0, 0, 1, Tasks.instance?.TasksGroup[0].Task[0].Location ?? CurrentLocation);
        HandOverHeader();
    }

    public void StartGame() => LevelStart.TryBegin(GetEnergyWindow(), () =>
    {
        HandOverHeader();
        GameSystem.CasinoMode = false;
        TerrainMatrix.CurrentList = Tasks.ListNumber = Group;
        TerrainMatrix.CurrentLevel = Task;
    });

    public void SetName(string name) => Name.Write(name.InCapitals());

    public void SetLevel(string level) => Level.Write(level.InCapitals());

    public void SetIcon(Sprite? picture) => Icon.Sprite = picture;

    public void SetStars(int Count)
    {
        if (Count < 0 || Count > Stars.Count)
            return;

        foreach (var (place, star) in Stars.Index())
            star.Sprite = place < Count ? StarOn : StarOff;
    }

    public void SetTask(int Level)
    {
        ExtraTasksCounters.TaskType objective = LevelTaskDefinition.DefineTaskForLevel(Level);
        TaskText.WriteKey(ExtraTasksCounters.KeyOf(objective), upperCase: true);
        TaskIcon.Sprite = TasksImages[Math.Min((int)objective, TasksImages.Count - 1)];
        TaskIcon.SetNativeSize();
    }

    public LocationInfo? GetInfoLocation() => LocationsInfo.LastOrDefault(info => info.Location == CurrentLocation);

    void Choose(int group, int task, int stars, int level, LocationsLink location)
    {
        (Group, Task, StarsCount, DisplayLevel, CurrentLocation) = (group, task, stars, level, location);
        LocationInfo? place = GetInfoLocation();
        SetName(place?.NameKey is { } key ? Localizator.GetTextValue(key) : "");
        SetIcon(place?.Icon);
        SetStars(stars);
        SetLevel(UILevel.Title(level));
        SetTask(level);
    }

    void HandOverHeader()
    {
        LevelHeaderInfo.LocationPicture = Icon.Sprite;
        LevelHeaderInfo.TaskPicture = TaskIcon.Sprite;
        LevelHeaderInfo.LevelString = Level.Text;
        LevelHeaderInfo.LocationString = Name.Text;
        LevelHeaderInfo.TaskString = TaskText.Text;
    }
}
