namespace Vorlik.Workbench;

/// <summary>The notice of a save that has stopped, over a scene in play.</summary>
static class SaveShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("save-stopped-other-window", game =>
        {
            game.AsPlayerAfter(5).Start(SceneNames.Map).Wait(1);
            Stop(game, SaveState.Superseded);
        }, () => new StoppingStore()),
        new("save-stopped-folder", game =>
        {
            game.AsPlayerAfter(2).StartLevel(3).WinLevel();
            Stop(game, SaveState.Failing);
        }, () => new StoppingStore()),
        PlayingOn("save-playing-on", game => game.AsPlayerAfter(2).StartLevel(3).DismissStory()),
        PlayingOn("save-playing-on-map", game => game.AsPlayerAfter(5).Start(SceneNames.Map).Wait(1)),
        new("save-saved-again", game =>
        {
            game.AsPlayerAfter(2).Start(SceneNames.Map).Wait(1);
            Stop(game, SaveState.Failing);
            Stop(game, SaveState.Saving);
        }, () => new StoppingStore()),
    ];

    // The badge that stays in sight once the player plays on with a folder that refuses the writes.
    static Shot PlayingOn(string name, Action<HeadlessGame> stage) => new(name, game =>
    {
        stage(game);
        Stop(game, SaveState.Failing);
        game.Click("SaveStopped.PlayOn");
        game.Wait(1);
    }, () => new StoppingStore());

    static void Stop(HeadlessGame game, SaveState state)
    {
        ((StoppingStore)game.Store).State = state;
        game.Wait(1);
    }
}
