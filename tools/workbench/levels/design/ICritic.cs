namespace Vorlik.Workbench;

/// <summary>Judges the map that a designer is working on.</summary>
interface ICritic
{
    /// <summary>The cell that must hold a certain code, if the level has one.</summary>
    (int Cell, int Code)? Pinned { get; }

    static ICritic For(LevelBrief brief, Grid grid) =>
        brief.IsCasino ? new CasinoCritic(grid) : new StoryCritic(brief, grid);

    /// <param name="scrutiny">How closely to look.</param>
    /// <param name="limit">A cost above this is of no interest, and the map may be rejected unfinished.</param>
    Verdict Judge(Scrutiny scrutiny, double limit = double.MaxValue);
}
