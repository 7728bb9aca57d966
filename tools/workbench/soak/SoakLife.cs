/*
 * Runs one random life of the game and throws as soon as a rule is broken. Live picks a save,
 * starts the game and lets the Monkey act until the game time is used up, checking balances,
 * progress and picture after each action and a way on after every 25th. In about one life of three
 * the store is damaged once, after a third of the time. The text of the life tells how far it came
 * and its last eight actions.
 */
namespace Vorlik.Workbench;

/// <summary>One saved game at the mercy of a <see cref="Monkey"/>, from a new, a late or a damaged store.</summary>
sealed class SoakLife(int seed) : IDisposable
{
    const int ActionsBetweenLooks = 25;

    /// <summary>
    /// A 0 leaves the store as it is at first; being listed twice among 15, it comes up in 2 lives
    /// of 15.
    /// </summary>
    static readonly IReadOnlyList<int> Saves = [0, 0, 2, 6, 9, 14, 14, 24, 30, 41, 48, 76, 90, 99, 100];
    static readonly IReadOnlyList<int> OddNumbers = [-1, -7, 2, 4, 12, 101, 9999, int.MaxValue, int.MinValue];
    static readonly IReadOnlyList<string> OddTexts = ["", "?", "9999-12-31T23:59:59", "0001-01-01T00:00:00", "1;2;3"];

    readonly HeadlessGame game = new(seed);
    /// <summary>
    /// The game and the choices share the seed, so that a failure can be repeated from that number.
    /// </summary>
    readonly Random random = new(seed);
    readonly Queue<string> lastActions = new();
    readonly PictureCheck pictures = new();
    int reached, actions;

    public void Live(TimeSpan length)
    {
        int save = Saves[random.Next(Saves.Count)];
        if (save > 0)
            game.AsPlayerAfter(save, coins: random.Next(4000));
        game.Start();

        var monkey = new Monkey(game, random);
        bool isDamageDue = random.Next(3) == 0;
        while (game.Ticks < length.TotalSeconds * TickClock.TicksPerSecond)
        {
            if (lastActions.Count == 8)
                lastActions.Dequeue();
            lastActions.Enqueue(monkey.Act());
            CheckBooks();
            pictures.Look(game.Run);
            if (++actions % ActionsBetweenLooks == 0)
                game.WaitUntil(() => WayOn.Exists(game), 15, "a way on");

            // Late enough for the game to have written most of its keys.
            if (isDamageDue && game.Ticks > length.TotalSeconds * TickClock.TicksPerSecond / 3)
            {
                isDamageDue = false;
                RestartOnDamagedStore();
            }
        }
    }

    public override string ToString() => $"{actions} actions, level {reached}, lately {string.Join(", ", lastActions)}";

    public void Dispose() => game.Dispose();

    void CheckBooks()
    {
        if (CharacterResources.GetMoney() < 0 || CharacterResources.GetEnergy() < 0)
            throw new InvalidOperationException("A balance is negative.");
        // Progress may stand still or rise, but must not drop below the level seen at the last
        // check.
        if (Tasks.GetCurrentLevel() < reached)
            throw new InvalidOperationException($"Progress has fallen back to level {Tasks.GetCurrentLevel()}.");
        reached = Tasks.GetCurrentLevel();
    }

    void RestartOnDamagedStore()
    {
        game.Kill();
        // The order of the keys is fixed so that a seed damages the same ones again, and the list
        // is complete before the loop writes to the store.
        foreach (string key in game.Prefs.Keys.Order(StringComparer.Ordinal).Where(_ => random.Next(4) == 0).ToList())
        {
            if (random.Next(3) == 0)
                game.Prefs.SetString(key, OddTexts[random.Next(OddTexts.Count)]);
            else
                game.Prefs.SetInt(key, OddNumbers[random.Next(OddNumbers.Count)]);
        }

        game.Start();
        // Damage may cost the player levels, so progress is measured afresh from here.
        reached = 0;
    }
}
