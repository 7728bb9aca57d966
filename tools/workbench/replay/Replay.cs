namespace Vorlik.Workbench;

/// <summary>What came of playing a level's moves in the game scene.</summary>
/// <param name="Turns">The moves played until the result.</param>
/// <param name="Coins">The coin pieces collected.</param>
/// <param name="Hero">Where the hero stands while the level is open; rows count from the top.</param>
sealed record Replay(LevelOutcome Outcome, int Turns, int Coins, (int Row, int Column)? Hero)
{
    /// <param name="number">The level number whose rules apply.</param>
    public static Replay Of(LevelsKeeper.LevelStructure level, int number = BoardPlay.PlainLevel)
    {
        using HeadlessGame game = new HeadlessGame().StartLevel(level, number);
        GameSystem system = game.The<GameSystem>();
        int turns = 0;
        while (turns < level.TurnsInHintPanel.Length && system.Outcome == LevelOutcome.Open)
            game.ForceMove(level.TurnsInHintPanel[turns++]);

        return new Replay(system.Outcome, turns, game.Coins,
            system.Outcome == LevelOutcome.Open && Player.Hero?.CurrentCoordsInMatrix is { } cell
                ? (level.LevelMap.GetLength(0) - 1 - (int)cell.Y, (int)cell.X)
                : null);
    }

    public override string ToString() => $"{Outcome.ToString().ToLowerInvariant()} turns={Turns} coins={Coins}"
        + (Hero is var (row, column) ? $" hero={row},{column}" : "");
}
