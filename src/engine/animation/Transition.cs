namespace Vorlik.Engine;

/// <summary>
/// Leads to a state once a parameter has a value, from one state or from any. A trigger is spent by the transition
/// that it sets off.
/// </summary>
public sealed record Transition(string To, string Parameter, bool Value = true, string? From = null);
