namespace Vorlik.Game.Level;

/// <summary>A trifle on the floor that the hero kicks apart, and also the burst that it leaves.</summary>
public sealed class VisualObject : Component, IContactHandler
{
    const int Splinters = 6;

    public SpriteRenderer? Render { get; init; }

    public Func<Node>? DestroyPrefab { get; init; }

    /// <summary>On a burst: the particles that take on the decoration's picture.</summary>
    public ParticleEmitter? DestroyPrefabMaterial { get; init; }

    /// <summary>On a burst: the sprite that takes on the decoration's picture.</summary>
    public SpriteRenderer? PrefabRender { get; init; }

    public SpriteRenderer? GetRender() => Render;

    public void SetProperties(Node obj, Sprite s)
    {
        DestroyPrefabMaterial?.Sprites = [s];
        DestroyPrefabMaterial?.Emit(Splinters);
        PrefabRender?.Sprite = s;
    }

    public void SelfDestroy() => Node.Destroy();

    void IContactHandler.OnContact(BoxCollider other)
    {
        if (other.Node.Get<Player>() is null)
            return;

        if (DestroyPrefab?.SpawnAt(Node) is { } burst && Render?.Sprite is { } picture)
            burst.Get<VisualObject>()?.SetProperties(burst, picture);
        SelfDestroy();
        Effect.DecorationBreaks.Play();
    }
}
