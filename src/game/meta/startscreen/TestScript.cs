namespace Vorlik.Game.Meta;

/// <summary>Carries values for a developer's trial scene and does nothing with them.</summary>
public sealed class TestScript : Component
{
    public int b { get; set; }
    public int b2 { get; set; }
    public ArrayLayout data { get; set; } = new();
}
