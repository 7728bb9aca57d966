namespace Vorlik.Game.Scenes;

/// <summary>What flies out of a reward on the interface.</summary>
static class Bursts
{
    public const int Handful = 16;

    public static ParticleEmitter Coins() => new()
    {
        Sprites = [Art.Get("particles/coin"), Art.Get("particles/coin"), Art.Get("particles/star")],
        StartLifetime = 0.9f,
        Size = 36,
        Speed = 420,
        Gravity = 900,
        Spread = 200,
        RealTime = true,
    };
}
