/*
 * Builds the toast, a pill with wrapped text near the bottom edge, whose ToastReplacer holds the
 * label to write to.
 */
namespace Vorlik.Game.Scenes;

static class ToastTemplate
{
    public static Node Build() => Canvas.FullScreen("Toast", Order.Notices).Holding(
        Plate("kit/pill", 24, 16, FittedField(Ink.Bright(24) with { Wrap = true }, 420, 96).Out(out Label text))
            .Pinned(Anchors.Bottom, 0, -152)
            .With(new ToastReplacer { Text = text, Delay = 1.6f, Speed = 0.03f })
            .Looping(new Clip(0.2f, Motion.SpringIn)));
}
