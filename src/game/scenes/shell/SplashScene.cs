/*
 * Builds the opening scene, with its artwork above a progress bar, and attaches the
 * GameBootstrapper that runs with it. The bootstrapper and the scene share one Splash, which holds
 * the bar's fill image.
 */
namespace Vorlik.Game.Scenes;

static class SplashScene
{
    /// <summary>What the first frame shows.</summary>
    public static string[] Pictures =>
        ["kit/bar-track", "backdrops/splash", "brand/publisher", "figures/partner-1", "figures/hero-0", "brand/logo"];

    public static Node Build()
    {
        // The fill is emptied before the scene is shown, and progress then becomes visible through
        // this same Image.
        Node bar = ProgressBar(304, out Image fill).Pinned(Anchors.Bottom, 0, -72);
        fill.FillAmount = 0;
        var splash = new Splash { Progress = fill };
        return Stage(Palette.Plum,
                Backdrop("backdrops/splash"),
                Picture("brand/publisher", 80).Pinned(Anchors.Top, 0, 32),
                Picture("brand/logo", 460, 220).At(0, -224).Looping(new Clip(0.5f, Motion.SpringIn)),
                Picture("figures/partner-1", 136, 150).At(-152, 256),
                Picture("figures/hero-0", 192, 211).At(-32, 268).Looping(Motion.Bob),
                bar)
            .With(new GameBootstrapper { _splash = splash }, splash);
    }
}
