namespace Vorlik.Game.Shell;

/// <summary>
/// Looks at every tick whether what the game commits still reaches the disk. As soon as it does not, it opens the notice
/// over whatever is on screen, before the player can be shown more that could not be kept; and once the game is saved
/// again, it takes the notice away and says so. While the notice is up, no key reaches the game beneath it; while the
/// player plays on unsaved, a badge says so on every screen, and pressing it opens the notice again.
/// </summary>
public sealed class SaveWatch : Singleton<SaveWatch>
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    SaveState known;

    public static SaveWatch? instance => Instance;

    public required SaveStoppedWindow Notice { get; init; }

    /// <summary>"Not saved", in sight from "Play on" until the game saves again.</summary>
    public required Node Badge { get; init; }

    protected override void OnFrame()
    {
        SaveState state = Prefs.State;
        if (state != known)
        {
            known = state;
            if (state != SaveState.Saving)
            {
                Notice.Tell(state);
            }
            else
            {
                Notice.CloseWindow();
                Toast.CallToast(Localizator.GetTextValue("SaveStopped.SavedAgain"));
            }
        }

        Badge.Active = state == SaveState.Failing && !Notice.IsOpen;
        if (!Notice.IsOpen)
            return;
        if (Run.Input.Take(Key.Back))
            Notice.No();
        foreach (Key key in Keys)
            Run.Input.Take(key);
    }
}
