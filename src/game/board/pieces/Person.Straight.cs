using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Board;

// Moves to a given place, whatever lies between: an undo, a pushed block, Broccly's boost.
public abstract partial class Person
{
    public IEnumerator<Wait> MoveToCoord(Vector2 Point, Vector2 PointInMatrix, bool fromBoost) =>
        MoveStraight(Point, PointInMatrix, MoveIntensity);

    /// <summary>Back to where the piece stood when the turn under the chronicle's counter began.</summary>
    public IEnumerator<Wait> MoveBack()
    {
        Vector2[] place = TurnsChronicles.instance?.GetLastMoveFromDictionaries(Mark)
            ?? [CurrentCoords, CurrentCoordsInMatrix];
        float distance = Vector2.Distance(CurrentCoords, place[0]);
        Log.LogDebug("Controller{Kind} {Distance}", distance < AnimatorStateLimit ? "Light" : "Hard", distance);
        return MoveStraight(place[0], place[1], MoveBackIntensity);
    }

    public void MoveBackMethod() => StartRoutine(MoveBack());

    /// <summary>Drops whatever the piece is doing, so that another move can begin from where it is now.</summary>
    internal void Interrupt()
    {
        ReturnToIdle();
        RestAt(Node.Position, CurrentCoordsInMatrix);
    }

    IEnumerator<Wait> MoveStraight(Vector2 point, Vector2 cell, float intensity)
    {
        isMoving = true;
        MoveDirection dir = Directions.Of(cell - CurrentCoordsInMatrix) is var along and not MoveDirection.Null
            ? along
            : MoveDirection.Down;
        if (point != CurrentCoords)
            AnimateMove(dir, point, intensity);

        for (StepToward(point); Node.Position != point; StepToward(point))
            yield return Wait.Seconds(Delay);

        Arrive(point, cell, dir);
        if (IsAnyMoving || TurnBack.GetRestorePhase())
            yield break;

        PredictDestroy();
        Board.Reopen();
    }
}
