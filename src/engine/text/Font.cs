namespace Vorlik.Engine;

/// <summary>A chain of faces named in fonts/fonts.json. The first face that has a character draws it.</summary>
public sealed record Font(string Name);
