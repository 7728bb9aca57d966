/*
 * Names a level's result; Open is zero, hence GameSystem.Outcome's initial value.
 */
namespace Vorlik.Game.Level;

public enum LevelOutcome { Open, Won, Lost }
