/*
 * Drives a headless game by weighted chance, one deed for each call of Act. A call first lets some
 * ticks pass, then draws a deed: input, a solved level, a pause, a clock jump, a change of
 * language or a restart. Every choice comes from the Random handed in, so the order and number of
 * draws decide what a seed replays.
 */
namespace Vorlik.Workbench;

/// <summary>Does anything that a player or their machine could, at any tick.</summary>
sealed class Monkey(HeadlessGame game, Random random)
{
    /// <returns>What it did, for the report of a failure.</returns>
    public string Act()
    {
        // One time in four the wait is up to 299 ticks, otherwise at most 24; at 0 the deed
        // follows the last one directly.
        game.Tick(random.Next(4) == 0 ? random.Next(300) : random.Next(25));
        // Read before the deed, which may itself change the scene.
        string scene = game.Scene;
        // The bounds add up to 1000, so a tap (330 to 419) has 9 chances in 100 and a kill 4 in
        // 1000. A requested quit is carried out before anything is drawn.
        string deed = game.Run.QuitRequested ? Restart(game.Quit, "quit") : random.Next(1000) switch
        {
            < 330 => PressAControl(),
            < 420 => Do(() => game.Tap(Anywhere()), "tap"),
            < 600 => Do(() => game.Drag(Anywhere(), Anywhere(), random.Next(1, 8)), "drag"),
            < 820 => Do(() => game.Press(Pick([Key.Up, Key.Down, Key.Left, Key.Right])), "arrow"),
            < 835 => Do(() => game.Press(Key.Back), "back"),
            < 850 => Do(() => game.Run.Input.Wheel(Anywhere(), random.Next(-3, 4)), "wheel"),
            < 860 => Do(() => game.Run.Input.PointerDown(Anywhere()), "hold"),
            < 865 => Do(() => game.Run.Input.Type("a<b>é"), "type"),
            < 975 => FollowTheSolution(),
            < 985 => Do(() => game.StayAway(AnyTime()), "pause"),
            < 992 => Do(() => game.Clock.Advance(AnyTime()), "clock jump"),
            < 996 => Do(() => game.Device.SpeakLike(Pick(Enum.GetValues<Language>())), "language"),
            < 998 => Restart(game.Quit, "quit"),
            _ => Restart(game.Kill, "kill"),
        };
        return $"{scene}:{deed}";
    }

    static string Do(Action action, string name)
    {
        action();
        return name;
    }

    string PressAControl()
    {
        List<Node> controls = [.. game.Controls()];
        if (controls.Count == 0)
            return "nothing";

        Node control = Pick(controls);
        game.Tap(control.Bounds.Center);
        return control.Name;
    }

    // Chance alone would hardly ever win a level.
    string FollowTheSolution()
    {
        if (TerrainMatrix.instance is not { } board || TurnsChronicles.TurnCounter > 0)
            return "nothing";

        foreach (Person.MoveDirection move in board.LevelStruct.TurnsInHintPanel)
        {
            game.Swipe(move);
            // A board that is gone, stopped time or a decided level also ends the wait, since the
            // figures need not come to rest then.
            game.WaitUntil(() => !board.Exists || game.Run.Time.Scale == 0 || game.Outcome != LevelOutcome.Open
                || Person.AllPersonsNotMoving());
            if (!board.Exists || TurnsChronicles.TurnCounter == 0)
                break;
        }

        return "solution";
    }

    /// <summary>
    /// The clock moves between the end and the new start, at times backwards, so the game can wake
    /// earlier than it stopped.
    /// </summary>
    string Restart(Action end, string name)
    {
        end();
        game.Clock.Advance(AnyTime());
        game.Start();
        return name;
    }

    TimeSpan AnyTime() => TimeSpan.FromMinutes(Pick([0.1, 7, 90, 1500, 600_000, -3, -2000]));

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
