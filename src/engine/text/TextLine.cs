namespace Vorlik.Engine;

/// <summary>The characters of a <see cref="ShapedText"/> that share a line, and their width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);
