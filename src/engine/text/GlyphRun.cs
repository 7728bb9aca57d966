namespace Vorlik.Engine;

/// <summary>Glyphs of one face, emphasis and direction (<see cref="Bidi"/>), listed from left to right.</summary>
sealed record GlyphRun(Face Face, Emphasis Emphasis, int Level, Glyph[] Glyphs);
