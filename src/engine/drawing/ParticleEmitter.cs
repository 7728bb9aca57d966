using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>
/// Throws small pictures that fly, spin, shrink and fade. They stay behind when the node moves on. Lengths are in the
/// units of where the node is, and "up" is the top of the screen in the world and on a canvas alike.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    readonly List<Particle> particles = [];

    // Looks only: drawing from the run's source would let sparks change the game.
    Random random = null!;
    float owed;
    bool onCanvas;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];
    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    /// <summary>How many are thrown at once whenever the node is shown.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; set; }

    /// <summary>The life of the particles thrown from now on, in seconds. At 0 none is thrown.</summary>
    public float StartLifetime { get; set; } = 0.5f;

    /// <summary>How much faster than the clock the particles live.</summary>
    public float Tempo { get; init; } = 1;

    public float Size { get; init; } = 1;
    public float Speed { get; init; }
    public float Gravity { get; init; }

    /// <summary>The fan around straight up in which they are thrown, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The box around the node in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>In the world only; on a canvas the particles are drawn where the node is.</summary>
    public int SortingOrder { get; set => Look(ref field, value); }

    public bool RealTime { get; init; }

    /// <summary>Destroys the node once its last particle has gone.</summary>
    public bool DestroysNode { get; init; }

    public void Emit(int count)
    {
        int before = particles.Count;
        for (int i = 0; i < count && StartLifetime > 0 && Sprites.Count > 0 && IsRunning; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(-Spread, Spread) / 2));
            particles.Add(new Particle
            {
                Sprite = Sprites[random.Next(Sprites.Count)],
                Color = Colors[random.Next(Colors.Count)],
                Position = Node.Position + Area * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)),
                Velocity = new Vector2(sin, cos * Up) * Speed * Between(0.45f, 1),
                Lifetime = StartLifetime * Between(0.7f, 1),
                Scale = Between(0.65f, 1),
                Spin = Between(-Spin, Spin),
            });
        }

        if (particles.Count > before)
            LooksChanged();
    }

    float Up => onCanvas ? -1 : 1;

    protected internal override void OnCreate()
    {
        random = new Random((int)Time.Ticks + Node.SiblingIndex);
        onCanvas = Node.GetInParents<Canvas>() is not null;
    }

    protected internal override void OnShown() => Emit(Burst);

    protected internal override void OnHidden()
    {
        particles.Clear();
        LooksChanged();
    }

    protected internal override void OnFrame()
    {
        float seconds = RealTime ? Time.RealDelta : Time.Delta;
        owed += PerSecond * seconds;
        Emit((int)owed);
        owed %= 1;

        seconds *= Tempo;
        if (particles.Count > 0)
            LooksChanged();
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity.Y -= Up * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        if (particles.Count > 0)
            particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        else if (DestroysNode)
            Node.Destroy();
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        Matrix3x2 view = onCanvas ? Matrix3x2.Identity : Placement.World(Run.Camera).Matrix;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float left = 1 - particle.Age / particle.Lifetime;
            var scale = new Vector2(particle.Scale * (0.5f + left / 2));
            Placement own = placement with
            {
                Matrix = Pose.Matrix(scale, particle.Spin * particle.Age, particle.Position) * view,
                Opacity = placement.Opacity * MathF.Min(1, left * 3),
                Order = onCanvas ? placement.Order : SortingOrder,
            };
            list.Add(particle.Sprite, Box.Around(Vector2.Zero, new Vector2(Size)), own, particle.Color);
        }
    }

    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    struct Particle
    {
        public Sprite Sprite;
        public SKColor Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Scale, Spin;
    }
}
