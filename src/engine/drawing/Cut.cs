namespace Vorlik.Engine;

/// <summary>A part of the screen in which one drawn thing is left out.</summary>
/// <param name="Shape">For a mask the size of its dip; for a pie, X is the share of the turn that is kept.</param>
readonly record struct Cut(CutKind Kind, Box Area, Vector2 Shape);

enum CutKind
{
    None,
    Mask,
    Pie,
}
