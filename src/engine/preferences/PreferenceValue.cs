namespace Vorlik.Engine;

/// <summary>A text if <see cref="Text"/> is set, otherwise a number. A double holds any int or float.</summary>
public readonly record struct PreferenceValue(double Number, string? Text = null);
