namespace Vorlik.Game.Board;

/// <summary>The rules that hold on certain levels only, for the level under the cursor.</summary>
static class SpecialLevels
{
    /// <summary>The informant's piece is a piece of evidence, and a speech ends the level.</summary>
    public static bool InformantIsEvidence => Number == 42;

    public static bool InformantIsPigMax => Number == 77;

    public static bool InformantStandsStill => Number is 40 or 42 or 77;

    /// <summary>The informant is a fugitive: the hero runs him down, and the enemies leave him alone.</summary>
    public static bool InformantIsHunted => Number == 100;

    /// <summary>Stopping right before the informant is not enough.</summary>
    public static bool InformantMustBeTouched => Number is 8 or 30 or 40;

    public static bool QuestObjectIsSoda => Number is 48 or 49 or 50;

    static int Number => GameSystem.LevelStructFunction();
}
