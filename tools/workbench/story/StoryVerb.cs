/*
 * Hands a fresh headless game to a StoryPlayer, which reports to the console and throws if the
 * story goes wrong.
 */
using System.CommandLine;

namespace Vorlik.Workbench;

sealed class StoryVerb : Command
{
    public StoryVerb() : base("story", "Plays the game from the first start to the end by pointer alone.") =>
        SetAction(_ =>
        {
            using var game = new HeadlessGame();
            new StoryPlayer(game, Console.Out).PlayToTheEnd();
        });
}
