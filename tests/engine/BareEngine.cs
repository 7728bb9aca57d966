namespace Vorlik.Tests;

static class BareEngine
{
    public const string EmptyScene = "Empty";

    /// <summary>Starts a run that has nothing of the game in it, only these nodes.</summary>
    public static HeadlessGame Showing(this HeadlessGame game, params Node[] nodes)
    {
        game.App = game.App with
        {
            Persistent = () => new Node(),
            Scenes = [new("Test", () => new Node().Holding(nodes)), new(EmptyScene, () => new Node())],
        };
        return game.Start("Test");
    }
}
