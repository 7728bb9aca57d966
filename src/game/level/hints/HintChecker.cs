using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Level;

/// <summary>A development aid: put in the game scene, it plays the level's solution on the untouched board.</summary>
public sealed class HintChecker : Component
{
    public Person.MoveDirection[] Directions { get; set; } = [];

    /// <summary>The sequence under way, if any.</summary>
    public Routine? Move { get; private set; }

    public void Launch()
    {
        if (!SwipeManager.UserActionsNotZero() && Move is not { IsRunning: true })
            Move = StartRoutine(MoveSequence());
    }

    IEnumerator<Wait> MoveSequence()
    {
        foreach (Person.MoveDirection direction in Directions)
        {
            SwipeManager.Move(direction);
            Log.LogInformation("[TEST] Moving {Direction}", direction);
            while (!Person.AllPersonsNotMoving())
            {
                yield return Wait.Seconds(0.4f);
                Log.LogInformation("[TEST] AllPersonsNotMoving false");
            }
        }

        Log.LogInformation("[TEST] Sequence End");
        Move = null;
    }
}
