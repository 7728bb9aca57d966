namespace Vorlik.Engine;

/// <summary>A chain of faces named in fonts/fonts.json. Each character is drawn with the first face that has it.</summary>
public sealed record Font(string Name);
