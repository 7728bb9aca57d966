/*
 * Makes a new node with a particle emitter at each call, so callers such as Figures can pass these
 * methods on as factories. The one-shot effects go through Burst, which fixes the spread, spin and
 * lifetime and lets the count, size, speed and weight differ. Dust sets up its own emitter, which
 * works at a steady rate and does not ask for its node to be destroyed.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The particles of the board. A burst removes itself when it has died down.</summary>
static class BoardBursts
{
    public static Node Coin() => Burst("Coin", Particles("coin", "spark", "star"), count: 12, size: 4.6f);

    /// <summary>
    /// Paper is listed twice, so two of the three sprites are paper.
    /// </summary>
    public static Node Evidence() =>
        Burst("Evidence", Particles("paper", "paper", "star"), count: 12, size: 5, weight: 0.4f);

    /// <summary>
    /// The negative weight gives a gravity of 130 * -0.3 = -39, so bubbles are pulled the opposite
    /// way to the other bursts.
    /// </summary>
    public static Node Soda() => Burst("Soda", Particles("bubble"), count: 16, size: 5, weight: -0.3f);

    public static Node Berserk() => Burst("Popcorn", Particles("popcorn"), count: 28, size: 6, speed: 75);

    /// <summary>What is left of a barrier or a wall.</summary>
    public static Node Debris() =>
        Burst("Debris", [Themes.Picture("shard"), Themes.Picture("shard"), .. Particles("puff")], 16, 5.4f, speed: 60);

    /// <summary>Splinters in the decoration's own picture.</summary>
    public static Node Decoration() => Burst("Splinters", Particles("puff"), count: 0, size: 4, speed: 38)
        .Out(out ParticleEmitter splinters)
        .With(new VisualObject { DestroyPrefabMaterial = splinters });

    /// <summary>The puffs that a sliding piece leaves behind.</summary>
    public static Node Dust() => new Node("Trail").With(new ParticleEmitter
    {
        Sprites = Particles("puff"),
        PerSecond = 70,
        StartLifetime = 0,
        Tempo = 6,
        Size = 8,
        Speed = 1.2f,
        Spin = 30,
        Area = new(3, 2),
        SortingOrder = BoardOrder.Flat,
    });

    /// <summary>
    /// Takes the first frame of each picture; a name without a picture throws.
    /// </summary>
    static Sprite[] Particles(params string[] names) => [.. names.Select(name => Art.Get($"particles/{name}"))];

    static Node Burst(string name, Sprite[] sprites, int count, float size, float speed = 48, float weight = 1) =>
        new Node(name).With(new ParticleEmitter
        {
            Sprites = sprites,
            Burst = count,
            Size = size,
            Speed = speed,
            Gravity = 130 * weight,
            Spread = 220,
            Spin = 400,
            StartLifetime = 0.65f,
            Area = new(4),
            SortingOrder = BoardOrder.Effects,
            DestroysNode = true,
        });
}
