/*
 * Describes the game to the engine in one static definition, which Start combines with a host into
 * a new run before opening the splash scene. Runs started in the same process share that
 * definition.
 */
namespace Vorlik.Game;

/// <summary>The game as the engine runs it.</summary>
public static class GameApp
{
    /// <summary>
    /// The builders are handed over as methods and not called here, so creating the definition
    /// builds no scene.
    /// </summary>
    public static App Definition { get; } = new()
    {
        Content = GameContent.Files,
        Typesetter = new Typesetter(GameContent.Files, WholeWords.Of),
        Persistent = PersistentObjects.Build,
        BindServices = ServicesRegistration.InstallBindings,
        Scenes =
        [
            new(SceneNames.Splash, SplashScene.Build),
            new(SceneNames.Policy, PolicyScene.Build),
            new(SceneNames.Map, MapScene.Build),
            new(SceneNames.Game, GameScene.Build),
            new(SceneNames.SkinShop, SkinShopScene.Build),
            new(SceneNames.PartnerShop, PartnerShopScene.Build),
            new(SceneNames.Start, StartScene.Build),
        ],
    };

    /// <summary>Begins a run at the splash.</summary>
    public static Run Start(Host host)
    {
        var run = new Run(Definition, host);
        run.Start(SceneNames.Splash);
        return run;
    }
}
