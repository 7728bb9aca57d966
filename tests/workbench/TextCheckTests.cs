namespace Vorlik.Tests;

public sealed class TextCheckTests
{
    // The objective's box in the level header, as it was when its accents crossed the outline, as it is now, and the
    // countdown that hangs under the energy pill.
    [Theory]
    [InlineData(26, -11, 146, 38, true)]
    [InlineData(24, -8, 140, 38, false)]
    [InlineData(0, 44, 80, 20, false)]
    public void A_label_on_a_pill_keeps_to_the_room_inside_its_outline(
        float x, float y, float width, float height, bool isFault)
    {
        Node label = Kit.Field(Ink.Bright(18), width, height, "TÌM NGƯỜI").At(x, y);
        using HeadlessGame game = new HeadlessGame().Showing(Kit.Stage(Palette.Navy, Kit.Picture("kit/pill", 216, 64)
            .Holding(label)));
        game.Tick();
        Assert.Equal(isFault, TextCheck.Faults(game.Run).Any(fault => fault.Contains("does not lie inside the outline of kit/pill")));
    }
}
