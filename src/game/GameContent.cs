namespace Vorlik.Game;

/// <summary>Everything under <c>content/</c>, as embedded in the build.</summary>
public static class GameContent
{
    public static ContentLibrary Files { get; } = new(typeof(GameContent).Assembly);
}
