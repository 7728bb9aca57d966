namespace Vorlik.Game.Board;

/// <summary>Hands the board its level.</summary>
public sealed partial class LevelsKeeper : Component
{
    public static LevelsKeeper? instance => Sole<LevelsKeeper>.Current;

    /// <summary>Only its count is used, as the bound of the table index.</summary>
    public required IReadOnlyList<LevelStructure> LevelList { get; init; }

    /// <summary>The level of each table index.</summary>
    public Func<int, LevelStructure> Table { get; init; } = LevelInitialize;

    public static LevelStructure GetLevelStructure(int Level) => instance is { } keeper
        ? keeper.Table((uint)Level < keeper.LevelList.Count ? Level : keeper.LevelList.Count)
        : default;

    protected override void OnCreate() => Sole<LevelsKeeper>.Current = this;
}
