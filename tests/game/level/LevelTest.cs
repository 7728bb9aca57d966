/*
 * Gives the level tests a fresh headless game each, since xUnit builds a new instance for every
 * test case, and disposes of it afterwards. Helpers set and read boost stock directly in the
 * preferences, while Money, Coffee and Level read the game's static state.
 */
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Tests;

/// <summary>A game on the real scenes, for a player who knows the undo and is past the first lessons.</summary>
public abstract class LevelTest : IDisposable
{
    protected LevelTest()
    {
        // Game is already built here, as property initializers run before the constructor's body.
        Game.AsPlayerAfter(BoardPlay.PlainLevel - 1);
        Game.Prefs.SetFlag(TurnBackTutorial.isTutorial_SaveKey, true);
    }

    protected static int Money => CharacterResources.GetMoney();
    protected static int Coffee => CharacterResources.GetEnergy();
    protected static int Level => GameSystem.LevelStructFunction();

    protected HeadlessGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected int Stock(BoostTypes type) => Game.Prefs.GetInt(BoostStock.KeyOf(type));

    protected void Give(BoostTypes type, int count) => Game.Prefs.SetInt(BoostStock.KeyOf(type), count);

    protected void SwipeUntil<T>(string moves) where T : class
    {
        // Waits for the window after the swipe, and names its type if it does not come.
        Game.Swipe(moves);
        Game.WaitUntil(Game.Shows<T>, 5, typeof(T).Name);
    }

    protected void WatchVideo(string button)
    {
        Game.Click(button);
        Game.WatchVideo();
    }
}
