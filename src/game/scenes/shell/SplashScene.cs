namespace Vorlik.Game.Scenes;

static class SplashScene
{
    public static Node Build() => Stage(Palette.Plum,
        Backdrop("backdrops/splash"),
        Picture("brand/logo", 460, 220).At(0, -200));
}
