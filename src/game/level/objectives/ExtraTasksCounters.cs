namespace Vorlik.Game.Level;

/// <summary>Shows the level's objective and how much of it is done.</summary>
public partial class ExtraTasksCounters
{
    public enum TaskType { FindInformator, FindEvidences, FindExitAndCoins, FindPigMax }
}
