using SkiaSharp;

namespace Vorlik.Game.Level;

/// <summary>The table of board themes: one for each task group, and last the casino's.</summary>
public sealed class GameScreenSpriteStruct : Component
{
    public enum Level { Street, Pub, Street2, Ambar, Pub2, Port, Street3, Club, Street4, Park }

    public static GameScreenSpriteStruct? instance => Sole<GameScreenSpriteStruct>.Current;

    /// <summary>The theme of the level in play.</summary>
    public static SpriteStruct? Current =>
        GetSpriteStruct(GameSystem.CasinoMode ? instance?.Sprites.Count - 1 ?? 0 : Tasks.ListNumber);

    public required IReadOnlyList<SpriteStruct> Sprites { get; init; }

    /// <summary>The theme with this number, or else the first.</summary>
    public static SpriteStruct? GetSpriteStruct(int Index) => instance?.Sprites is [var first, ..] themes
        ? themes.FirstOrDefault(theme => theme.LocationIndividualIndex == Index, first)
        : null;

    protected override void OnCreate() => Sole<GameScreenSpriteStruct>.Current = this;

    public sealed record AnimatedSpriteStruct(IReadOnlyList<Sprite> Sprites);

    public sealed record SpriteStruct
    {
        public required string LocationName { get; init; }
        public required int LocationIndividualIndex { get; init; }
        public required Sprite Header { get; init; }
        public required Sprite Bottom { get; init; }
        public required SKColor CameraColor { get; init; }
        public required IReadOnlyList<Sprite> Floor { get; init; }

        /// <summary>The walls.</summary>
        public required IReadOnlyList<Sprite> BarrierObjects { get; init; }

        /// <summary>The holes.</summary>
        public required IReadOnlyList<AnimatedSpriteStruct> KillObjects { get; init; }

        /// <summary>The blocks.</summary>
        public required IReadOnlyList<Sprite> MovableObjects { get; init; }

        /// <summary>The barriers that a strong enemy breaks.</summary>
        public required IReadOnlyList<AnimatedSpriteStruct> KillableObjects { get; init; }

        /// <summary>The debris of such a barrier.</summary>
        public required Func<Node> ParticlePrefab { get; init; }
    }
}
