/*
 * Lists the story's districts and turns them into the task groups that PersistentObjects gives to
 * Tasks. Each district yields one group, named by its theme and holding one entry per level, so
 * order and level counts are changed in Story alone.
 */
using static Vorlik.Game.Meta.MapManager;

namespace Vorlik.Game.Scenes;

/// <summary>The stretches of the story in order. Each is a task group and has a board theme of its own.</summary>
public static class Districts
{
    /// <summary>
    /// The counts add up to 100 levels.
    /// </summary>
    public static IReadOnlyList<District> Story { get; } =
    [
        new("street-morning", LocationsLink.Street, 8, "Location.Description.1"),
        new("juice-bar", LocationsLink.Pub, 7, "Location.Description.2"),
        new("market", LocationsLink.Street, 9, "Location.Description.3"),
        new("warehouse", LocationsLink.Ambar, 9, "Location.Description.4"),
        new("cellar", LocationsLink.Pub, 9, "Location.Description.5"),
        new("port", LocationsLink.Port, 9, "Location.Description.6"),
        new("street-dusk", LocationsLink.Street, 7, "Location.Description.7"),
        new("club", LocationsLink.Club, 8, "Location.Description.8"),
        new("street-night", LocationsLink.Street, 5, "Location.Description.9"),
        new("park", LocationsLink.Park, 6, "Location.Description.10"),
        new("museum", LocationsLink.Museum, 23, "Museum.Description"),
    ];

    /// <summary>
    /// Kept out of Story and given 0 levels, so it gets no task group.
    /// </summary>
    public static District Casino { get; } = new("casino", LocationsLink.Casino, 0, "Casino.Description");

    /// <summary>
    /// LevelOf runs once per district and its result is repeated: juice-bar gets seven entries with
    /// the same name, icon and location.
    /// </summary>
    public static List<Tasks.TaskList> TaskGroups() =>
    [
        .. Story.Select(district =>
            new Tasks.TaskList(district.Theme, [.. Enumerable.Repeat(LevelOf(district), district.Levels)])),
    ];

    /// <summary>
    /// The name and the icon are both looked up by the location, so each location used in Story
    /// needs a picture under places/, or Art.Get throws.
    /// </summary>
    static Tasks.Task LevelOf(District district) => new()
    {
        Name = $"Location.{district.Location}",
        Description = district.DescriptionKey,
        Icon = Art.Get($"places/{district.Location}"),
        Type = Tasks.TaskType.Escape,
        Location = district.Location,
    };

    /// <param name="Theme">Its folder under <c>art/themes/</c>.</param>
    public sealed record District(string Theme, LocationsLink Location, int Levels, string DescriptionKey);
}
