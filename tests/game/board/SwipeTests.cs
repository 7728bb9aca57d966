/*
 * Covers the way from finger or key to a turn: which direction a drag means, when input is
 * refused, and how slow motion starts and ends. The tests send real drags and key presses through
 * HeadlessGame, then look at the picture, at TurnsChronicles.TurnCounter or at the time scale.
 * Settle lets the slides end before a picture is taken.
 */
namespace Vorlik.Tests;

public sealed class SwipeTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 443);

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Screen y grows downwards, so -40 means up. A drag of 40, 39 goes right, while 40, 40 is a
    /// tie and goes down.
    /// </summary>
    [Theory]
    [InlineData(40, 39, ".../..H/...")]
    [InlineData(-40, 0, ".../H../...")]
    [InlineData(40, -40, ".H./.../...")]
    [InlineData(40, 40, ".../.../.H.")]
    public void A_drag_goes_along_its_longer_axis_and_a_tie_is_vertical(float x, float y, string after)
    {
        game.On(".../.H./...").Drag(Middle, Middle + new Vector2(x, y));
        game.Settle();
        Assert.Equal(after, game.Picture());
    }

    [Fact]
    public void A_touch_makes_one_turn_and_a_key_does_not_use_up_the_next_touch()
    {
        // The finger travels 200 units over 80 ticks, far beyond what one swipe needs, and must
        // still count as a single turn.
        game.On("H../...").Drag(Middle, Middle + new Vector2(200, 0), ticks: 80);
        Assert.Equal(1, TurnsChronicles.TurnCounter);

        game.Press(Key.Down);
        game.Settle();
        game.Swipe("L");
        Assert.Equal(".../H..", game.Picture());
    }

    [Fact]
    public void No_turn_starts_while_a_piece_slides_or_after_the_hero_has_died()
    {
        game.On("eO....../H......O/P.......").Press(Key.Right);
        // Down is pressed throughout the long slide and after the hero has fallen into the hole,
        // so the counter may not pass the one turn made by Right.
        for (int tick = 0; tick < 150; tick++)
            game.Press(Key.Down);
        Assert.Equal(1, TurnsChronicles.TurnCounter);
    }

    [Fact]
    public void A_drag_begun_during_a_slide_is_measured_from_its_own_start()
    {
        game.On("H..../.....").Drag(Middle + new Vector2(-200, 0), Middle, ticks: 1);
        // Measured from its own start this drag is 0, 60 and goes down. From the start of the
        // first it would be 300, 60 and go right, leaving the hero in the top row.
        game.Drag(Middle + new Vector2(100, 0), Middle + new Vector2(100, 60), ticks: 60);
        game.Settle();
        Assert.Equal("...../....H", game.Picture());
    }

    [Fact]
    public void Keys_do_nothing_under_a_window_or_a_tutorial_lock()
    {
        game.On("H..");
        Node cover = game.Run.Scenes.Root.Add(Kit.WindowLayer(Kit.Shade()));
        game.Press(Key.Right);
        // The window has to go first, so that the tutorial lock alone holds back the key and the
        // swipe that follow.
        cover.Hide();
        SwipeManager.AvailableByTutors = false;
        game.Press(Key.Right);
        game.Swipe("R");

        Assert.Equal("H..", game.Picture());
        Assert.False(SwipeManager.UserActionsNotZero());
    }

    [Fact]
    public void Slow_motion_ends_by_itself_and_leaves_stopped_time_alone()
    {
        game.On("eO/H.").Press(Key.Right);
        // The enemy falling into the hole sets off the slow motion, which must be over within 0.6
        // seconds.
        game.WaitUntil(() => game.Run.Time.Scale < 1, 1);
        game.WaitUntil(() => game.Run.Time.Scale == 1, 0.6f);

        TimeEffect.DelayedSlowTime();
        game.Tick(5);
        // Stops time in the middle of a slowdown. When the slowdown ends it has to give the hero
        // his full speed back without setting the clock going.
        game.Run.Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(0, game.Run.Time.Scale);
        Assert.Equal(1700, Player.Hero!.Speed);
    }
}
