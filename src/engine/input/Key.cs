namespace Vorlik.Engine;

public enum Key
{
    /// <summary>The device's back key.</summary>
    Back,
    Up,
    Down,
    Left,
    Right,
    Backspace,
    Enter,
}
