namespace Vorlik.Engine;

/// <summary>
/// Makes its node's rectangle catch the pointer and shield what is under it. Pictures and texts alone catch nothing.
/// </summary>
public class HitArea : Component;
