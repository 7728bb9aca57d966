/*
 * Builds the loading screen, a full-screen canvas in the Order.Loading layer with a backdrop and
 * the logo.
 */
namespace Vorlik.Game.Scenes;

static class LoadingScreen
{
    public static Node Build() => Canvas.FullScreen("Loading", Order.Loading).With(new HitArea()).Holding(
        Backdrop("backdrops/desk"),
        Picture("brand/logo", 400, 200));
}
