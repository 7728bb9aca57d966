/*
 * Plays scenes in headless games and times them through a Display, which ticks and draws in one
 * call. Busy hands each play a callback that the play calls once for every frame to be timed; what
 * the play ticks by other means stays out of the samples. AtRest counts allocations and the delay
 * of a swipe on an idle board, and Adverts turns frame times into a share of a core.
 */
using Microsoft.Extensions.DependencyInjection;
using Vorlik.Services.Ads;
using static Vorlik.Game.Board.Person;

namespace Vorlik.Workbench;

/// <summary>What a frame costs, tick included, in the busiest scenes and on a board at rest.</summary>
static class FrameBench
{
    const int BusyLevel = 49;
    const int Frames = 1500;

    /// <summary>
    /// The list is filled before it is returned, so no figure comes out until all of these benches
    /// have run. At double scale the tail has no limit: a comparison with null is false, so such a
    /// figure is never missed.
    /// </summary>
    public static IEnumerable<Figure> Measure() =>
        [.. Busy(1, 2.5, 10), .. Busy(2, 8, null), .. AtRest(), .. Adverts(1), .. Adverts(2)];

    static IEnumerable<Figure> Busy(int scale, double medianLimit, double? tailLimit)
    {
        foreach (var (name, play) in (IEnumerable<(string, Action<HeadlessGame, Action>)>)
            [("level 49 in motion", PlayLevel), ("map scrolling", ScrollMap), ("win count-up", CountUp)])
        {
            using var display = new Display(scale);
            var times = new Samples();
            // The count is checked between plays only, so a play runs to its end and the samples
            // may exceed Frames. Each play gets a new game, but the display and its renderer are
            // kept.
            while (times.Count < Frames)
            {
                using var game = new HeadlessGame();
                bool isFirst = true;
                play(game, () =>
                {
                    // The first picture of a scene counts as its switch.
                    double time = display.Frame(game);
                    if (!isFirst)
                        times.Add(time);
                    isFirst = false;
                });
            }

            string title = $"{name} at {display.Size}";
            yield return new($"{title}, median frame", times.Median, "ms", medianLimit);
            yield return new($"{title}, 99th percentile", times.Percentile(99), "ms", tailLimit);
            yield return new($"{title}, image copy", display.TimeCopy(), "ms");
        }
    }

    static void PlayLevel(HeadlessGame game, Action frame)
    {
        foreach (MoveDirection move in EnterBusyLevel(game))
        {
            game.Swipe(move);
            // Each swipe gets at least one frame before the board is asked whether it is ready.
            // The outcome ends the loop too, once the level is decided.
            do
                frame();
            while (!SwipeManager.IsBoardReady && game.Outcome == LevelOutcome.Open);
        }
    }

    // From the top of the city to the bottom at 2,000 pixels a second, so that every strip is new to the renderer.
    static void ScrollMap(HeadlessGame game, Action frame)
    {
        // Each stroke drags the finger 30 * 20 = 600 pixels, from y 760 up to 160, so 18 strokes
        // cover 10,800 pixels in 540 frames.
        const int strokes = 18, strokeTicks = 30, pixelsPerTick = 20;
        game.AsPlayerAfter(99).Start(SceneNames.Map).SettleOnMap();
        if (game.Shows<StartSequenceWindow>())
            game.Click("close");

        for (int stroke = 0; stroke < strokes; stroke++)
        {
            var finger = new Vector2(16, 760);
            game.Run.Input.PointerDown(finger);
            for (int tick = 0; tick < strokeTicks; tick++)
            {
                game.Run.Input.PointerMove(finger -= pixelsPerTick * Vector2.UnitY);
                frame();
            }

            game.Run.Input.PointerUp(finger);
        }
    }

    static void CountUp(HeadlessGame game, Action frame)
    {
        game.AsPlayerAfter(BusyLevel - 1).StartLevel(BusyLevel).DismissStory().SwipeSolution();
        game.WaitUntil(game.Shows<CompleteWindow>);
        CompleteWindow window = game.The<CompleteWindow>();
        // The level and the wait for the window are not timed; only the frames in which the shown
        // money still climbs to its goal are.
        while (window.MoneyCash < window.MoneyDifferenceForAdd)
            frame();
    }

    static IEnumerable<Figure> AtRest()
    {
        using var display = new Display(1);
        using var game = new HeadlessGame();
        MoveDirection move = EnterBusyLevel(game)[0];

        // Every idle picture is painted once before the count begins.
        for (int i = 0; i < Frames; i++)
            display.Frame(game);
        double time = 0;
        // Counts what this thread allocates on the managed heap, drawing included; native memory
        // and other threads stay out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            time += display.Frame(game);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new("board at rest, allocated in a frame", (double)allocated / Frames, "B", 1024);
        yield return new("board at rest, mean frame", time / Frames, "ms");
        // Measured last, because the swipe sets the board in motion and ends the rest that the
        // figures above need.
        yield return new("swipe to movement", FramesToMove(game, move), "frames", 1);
    }

    // The game ticks a hundred times a second and draws no more often, so a mean frame of 1 ms is at most a tenth of
    // a core.
    static IEnumerable<Figure> Adverts(int scale)
    {
        foreach (var (name, show, frames) in (IEnumerable<(string, Action<HeadlessGame>, int)>)
            [("interstitial", ShowInterstitial, Frames), ("video", ShowVideo, 400)])
        {
            using var display = new Display(scale);
            using var game = new HeadlessGame();
            game.Start(SceneNames.Policy).Wait(1);
            show(game);
            // The advert's first picture is drawn outside the samples, as in Busy.
            display.Frame(game);

            var times = new Samples();
            for (int i = 0; i < frames; i++)
                times.Add(display.Frame(game));
            // At a hundred frames a second, a mean of 1.2 ms is 120 ms of work in each second, or
            // 12 %, hence the factor of 10. The limit of 15 % allows 1.5 ms a frame.
            yield return new($"{name} at {display.Size}, share of a core", times.Mean * 10, "%", 15);
        }

        static void ShowInterstitial(HeadlessGame game) => game.Run.Services.GetRequiredService<IAdsService>()
            .CurrentInterstitial.ShowInterstitial("", null, null, skipRestrictions: true);

        static void ShowVideo(HeadlessGame game) => RewardedAds.Instance!.ShowAd("AddMoney");
    }

    static int FramesToMove(HeadlessGame game, MoveDirection move)
    {
        Vector2[] before = Places();
        // Swipes 80 pixels from the middle of the screen; the y of the step is negated, since it
        // runs opposite to the pointer's.
        Vector2 from = Screen.Size / 2, to = from + move.Step * new Vector2(80, -80);
        game.Run.Input.PointerDown(from);
        // The press gets a tick of its own; the move and the release then wait together for the
        // next one. The count starts after the release, so a result of 1 means that a piece moved
        // in the first tick after it.
        game.Tick();
        game.Run.Input.PointerMove(to);
        game.Run.Input.PointerUp(to);
        long start = game.Run.Time.Ticks;
        game.WaitUntil(() => !Places().SequenceEqual(before));
        return (int)(game.Run.Time.Ticks - start);

        // Each call copies the positions into a new array, so the earlier one keeps the old places
        // to compare with.
        Vector2[] Places() => [.. game.The<TerrainMatrix>().Pieces.Select(piece => piece.Node.Position)];
    }

    /// <returns>The level's solution.</returns>
    static MoveDirection[] EnterBusyLevel(HeadlessGame game)
    {
        // The callers swipe or count idle frames at once, so the board must have settled before it
        // is handed over.
        game.AsPlayerAfter(BusyLevel).StartLevel(BusyLevel).DismissStory().Settle();
        return game.The<TerrainMatrix>().LevelStruct.TurnsInHintPanel;
    }
}
