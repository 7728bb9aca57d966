/*
 * Pins down the order in which the engine creates, starts, hides and destroys nodes, and how
 * routines, delayed calls, animators and collisions run on its ticks. Most tests build nodes
 * around probes that write what happens to them into the shared list of steps, move a headless
 * game on by whole ticks, and compare the list as one string. Taken empties the list as it reads
 * it, so each check sees just the steps since the last.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Vorlik.Tests;

public class SceneTests
{
    readonly List<string> steps = [];

    [Fact]
    public void Everything_is_created_in_the_listed_order_before_anything_starts()
    {
        // Hidden from the outset, this node must leave no trace in the first list, not even its
        // creation.
        Node late = Probed("late").Hidden();
        using HeadlessGame game = new HeadlessGame().Showing(Probed("a").Holding(Probed("b")), late, Probed("c"));

        Assert.Equal(
            "a created, a shown, b created, b shown, c created, c shown, a started, b started, c started", Taken());

        late.Show();
        game.Tick();
        late.Hide();
        late.Show();
        game.Tick();
        // One start only: hiding and showing the node again does not start it a second time.
        Assert.Equal("late created, late shown, late started, late hidden, late shown", Taken());
    }

    [Fact]
    public void A_scene_switch_destroys_all_but_what_is_kept_and_quitting_ends_that_too()
    {
        Node kept = Probed("kept"), lost = Probed("lost");
        using HeadlessGame game = new HeadlessGame().Showing(kept, lost);
        kept.KeepAcrossScenes();
        // Set by hand so that the switch has a reference to clear when its component is destroyed.
        Sole<Probe>.Current = lost.Get<Probe>();
        Taken();

        game.Enter(BareEngine.EmptyScene);
        Assert.Equal("lost hidden, lost destroyed", Taken());
        Assert.Null(Sole<Probe>.Current);

        game.Quit();
        Assert.Equal("kept quit, kept hidden, kept destroyed", Taken());
    }

    [Fact]
    public void Services_arrive_before_the_creation_step()
    {
        using var game = new HeadlessGame();
        // The service is the list of steps itself, and it must be bound before Showing builds the
        // node that asks for it.
        game.App = game.App with { BindServices = services => services.AddSingleton(steps) };

        game.Showing(new Node().With(new Injected()));

        Assert.Equal("created with the service", Taken());
    }

    [Fact]
    public void A_faulty_step_is_logged_and_the_frame_goes_on_unless_the_run_fails_fast()
    {
        int frames = 0;
        // A function, so that each game gets nodes of its own. The faulty node stands first: the
        // count of 1 then proves that the frame went on past it.
        Node[] Nodes() =>
        [
            new Node("faulty").With(new Probe("", []) { EveryFrame = () => throw new InvalidOperationException() }),
            new Node().With(new Probe("", []) { EveryFrame = () => frames++ }),
        ];

        using HeadlessGame lenient = new HeadlessGame { FailsFast = false }.Showing(Nodes());
        lenient.Tick();
        Assert.Equal(1, frames);
        Assert.Contains("faulty", Assert.Single(lenient.Log.Lines));

        using HeadlessGame strict = new HeadlessGame().Showing(Nodes());
        Assert.Throws<InvalidOperationException>(() => strict.Tick());
    }

    [Fact]
    public void The_time_scale_stretches_game_waits_and_leaves_real_ones_alone()
    {
        var owner = new Probe("", []);
        using HeadlessGame game = new HeadlessGame().Showing(new Node().With(owner));
        game.Run.Time.Scale = 0.5f;

        owner.StartRoutine(Note("game", Wait.Seconds(0.1f)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(0.1f)));
        owner.StartRoutine(Note("frame", Wait.NextFrame));
        game.Tick(30);

        // Ordered by when each wait ends, not by when it began: 0.1 s takes 10 ticks of real time,
        // and at half speed 20 of the game's.
        Assert.Equal("frame 1, real 10, game 20", Taken());
    }

    [Fact]
    public void Hiding_ends_routines_but_only_destruction_ends_delayed_calls()
    {
        var owner = new Probe("", []);
        using HeadlessGame game = new HeadlessGame().Showing(new Node().With(owner));
        owner.StartRoutine(Note("routine", Wait.Seconds(0.05f)));
        owner.CallLater(0.05f, () => steps.Add("soon"));
        // Due after about 50 ticks, but its owner is destroyed after 10; the 100 ticks that follow
        // give it every chance to fire wrongly.
        owner.CallLater(0.5f, () => steps.Add("too late"));

        owner.Node.Hide();
        owner.Node.Show();
        game.Tick(10);
        owner.Node.Destroy();
        game.Tick(100);

        Assert.Equal("soon", Taken());
    }

    [Fact]
    public void An_animator_on_the_real_clock_ends_its_clip_while_the_game_stands_still()
    {
        var animator = new Animator(new AnimatorController
        {
            ["Idle"] = Clip.Still,
            ["Hop"] = new Clip(0.1f, t => Pose.Rest.Moved(0, t)) { Then = "Idle", Ended = () => steps.Add("ended") },
            Transitions = [new("Hop", "Go")],
        })
        { RealTime = true };
        using HeadlessGame game = new HeadlessGame().Showing(new Node().With(animator));
        game.Run.Time.Scale = 0;

        animator.SetTrigger("Go");
        // The clip of 0.1 s is over after some 10 ticks; the rest show that it ends once and that
        // Idle holds the rest pose.
        game.Tick(50);

        Assert.Equal(("ended", "Idle", Pose.Rest), (Taken(), animator.State, animator.Node.Pose));
    }

    [Fact]
    public void A_piece_at_any_speed_touches_what_lies_on_its_way_in_order_unless_it_jumps()
    {
        var body = new BoxCollider { Size = Vector2.One, IsBody = true };
        Node Post(string name, float x) => new Node(name).At(x, 0).With(new BoxCollider { Size = Vector2.One });
        using HeadlessGame game = new HeadlessGame().Showing(
            Post("far", 600), Post("near", 3), Post("twin", 3), Probed("piece").With(body));
        game.Tick();
        Taken();
        // The ray starts at x = 1, clear of the piece at the origin. Hits come by distance, though
        // "far" was listed first; the two posts at 3 keep their listed order.
        Assert.Equal(["near", "twin", "far"],
            game.Run.Physics.RayCast(new Vector2(1, 0), Vector2.UnitX, 1000).Select(hit => hit.Node.Name));

        body.Node.Position = new Vector2(1000, 0);
        game.Tick(2);
        // A single move of 1000 crosses all three posts, and the second tick adds no repeated
        // touch.
        Assert.Equal("piece touches near, piece touches twin, piece touches far", Taken());

        body.Jump();
        body.Node.Position = new Vector2(600.2f, 0);
        game.Tick();
        body.Node.Position = new Vector2(600, 0);
        game.Tick();
        // Boxes one wide overlap at 600.2 as at 600, so two ticks in contact make one touch.
        Assert.Equal("piece touches far", Taken());
    }

    Node Probed(string name) => new Node(name).With(new Probe(name, steps));

    IEnumerator<Wait> Note(string name, Wait wait)
    {
        yield return wait;
        steps.Add($"{name} {Run.Current.Time.Ticks}");
    }

    string Taken()
    {
        string taken = string.Join(", ", steps);
        steps.Clear();
        return taken;
    }

    sealed class Injected : Component
    {
        List<string>? service;

        public void Construct(List<string> steps) => service = steps;

        /// <summary>
        /// Were the service late, the field would still be null here, nothing would be written and
        /// the test would fail.
        /// </summary>
        protected internal override void OnCreate() => service?.Add("created with the service");
    }
}
