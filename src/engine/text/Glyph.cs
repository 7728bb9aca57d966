namespace Vorlik.Engine;

/// <summary>A shaped glyph, measured in ems. <paramref name="Cluster"/> is the index of its first character.</summary>
readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);
