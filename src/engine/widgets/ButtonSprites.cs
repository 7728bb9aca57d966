namespace Vorlik.Engine;

/// <summary>A button's looks besides the usual one. Where one is missing, the usual one stays.</summary>
public readonly record struct ButtonSprites(
    Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null);
