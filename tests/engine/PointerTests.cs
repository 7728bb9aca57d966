/*
 * Taps, drags and types on small stages and checks what answers. Target makes 100 by 100 buttons
 * that write their names into clicks, and Showing puts nodes on a stage. The test framework makes
 * a new instance for each test, so the list starts empty.
 */
namespace Vorlik.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly List<string> clicks = [];

    [Fact]
    public void The_topmost_thing_takes_the_press_and_a_shield_keeps_it_from_those_below()
    {
        Node shield = new Node().Filling().With(new HitArea()).Hidden();
        Node lifted = Target("lifted").At(0, 200).With(new Canvas { SortingOrder = Order.Lifted });
        using HeadlessGame game = Showing(lifted, Target("under"), Target("over").At(40, 0), shield);

        // The later sibling "over" spans -10 to 90 from the middle and covers "under" there; at
        // -30 only "under" is hit. The shield then swallows the third tap, while its canvas order
        // keeps "lifted" above the shield.
        game.Tap(Middle);
        game.Tap(Middle - new Vector2(30, 0));
        shield.Show();
        game.Tap(Middle);
        game.Tap(lifted.Position);

        Assert.Equal(["over", "under", "lifted"], clicks);
    }

    [Fact]
    public void A_button_ignores_a_press_that_ends_elsewhere_or_while_it_is_disabled()
    {
        using HeadlessGame game = Showing(Target("button").Out(out Button button));

        // The button reaches 50 from the middle, so the release at 200 is outside it.
        game.Drag(Middle, Middle + new Vector2(200, 0));
        button.Interactable = false;
        game.Tap(Middle);

        Assert.Empty(clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_and_it_glides_no_further_than_its_end()
    {
        Node rows = Kit.Column(0, Enumerable.Range(0, 6).Select(row => Target($"row {row}")));
        using HeadlessGame game = Showing(Kit.Scroller(rows).Sized(100, 300).Out(out ScrollView view));

        // The view reaches only 150 from the middle, so this tap must click no row.
        game.Tap(Middle + new Vector2(0, 200));
        game.Drag(Middle, Middle - new Vector2(0, 120));
        // Of the 600 that the rows take up, 300 are out of view, so dragging 120 moves the
        // position from 1 to 0.6, and gliding takes it lower.
        Assert.InRange(view.VerticalPosition, 0.3f, 0.6f);
        game.Wait(2);
        // At the end rows 3 to 5 fill the view, with row 4 in the middle.
        game.Tap(Middle);

        Assert.Equal(0, view.VerticalPosition);
        Assert.Equal(["row 4"], clicks);
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_focus()
    {
        var label = new Label(Ink.Dark(20));
        var field = new TextField { Label = label };
        using HeadlessGame game = Showing(new Node().Sized(200, 50).With(label, field));

        game.Run.Input.Type("lost");
        game.Tick();
        game.Tap(Middle);
        // The emoji is two chars, and the one Backspace must remove both.
        game.Run.Input.Type("Hi 🌽");
        game.Press(Key.Backspace);
        game.Press(Key.Enter);

        Assert.Equal(("Hi ", false), (label.Text, game.Run.Input.WantsText));
    }

    static HeadlessGame Showing(params Node[] nodes) => new HeadlessGame().Showing(Kit.Stage(Palette.Plum, nodes));

    Node Target(string name)
    {
        var button = new Button();
        button.Clicked += () => clicks.Add(name);
        return new Node(name).Sized(100, 100).With(button);
    }
}
