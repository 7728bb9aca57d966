namespace Vorlik.Game.Meta;

/// <summary>The window that holds the list of achievements.</summary>
public sealed class AchieveOpenWindow : Window
{
    // Looked up, since a window that has never been shown has had no step in which to note itself.
    public static AchieveOpenWindow? instance =>
        Run.Current.Scenes.FindAll<AchieveOpenWindow>(includeHidden: true).FirstOrDefault();

    public static void OpenAchive() => instance?.OpenWindow();
}
