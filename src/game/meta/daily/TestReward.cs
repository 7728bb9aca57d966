namespace Vorlik.Game.Meta;

/// <summary>A developer's control that pays any card of the calendar. No shipped scene holds it.</summary>
public sealed class TestReward : Component
{
    public void Reward(int Index) => ActionsForDailyReward.Action(Index);
}
