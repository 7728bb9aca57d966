namespace Vorlik.Tests;

public sealed class ContrastCheckTests
{
    // On the cream of a window: the casino's yellow line as it was, in the brown that it is now, the outlined white of
    // a button, a white outlined in yellow; and the brown line under the shade of a window above it, where it is not
    // read, and the shade is not its ground.
    [Theory]
    [InlineData("yellow", false, true)]
    [InlineData("brown", false, false)]
    [InlineData("outlined", false, false)]
    [InlineData("outlined in yellow", false, true)]
    [InlineData("brown", true, false)]
    public void A_text_is_told_when_it_hardly_stands_out_from_its_ground(string ink, bool isShaded, bool isFault)
    {
        TextStyle style = ink switch
        {
            "yellow" => Ink.Dark(28) with { Color = Palette.Yellow },
            "brown" => Ink.Dark(28) with { Color = Palette.Brown },
            "outlined" => Ink.Bright(28),
            _ => Ink.Bright(28) with { OutlineColor = Palette.Yellow },
        };
        Node shade = new Node("Shade").Filling().With(new Image { Color = Palette.Shade });
        using HeadlessGame game = new HeadlessGame().Showing(Kit.Stage(Palette.Cream,
            [Kit.Field(style, 300, 40, "Ready to play!"), .. isShaded ? [shade] : Array.Empty<Node>()]));
        game.Tick();
        Assert.Equal(isFault, ContrastCheck.Faults(game.Run).Any(fault => fault.StartsWith("\"Ready to play!\" stands out")));
    }
}
