using Microsoft.Extensions.DependencyInjection;

namespace Vorlik.Engine;

/// <summary>What a game consists of, as far as the engine is concerned.</summary>
public sealed record App
{
    public required ContentLibrary Content { get; init; }
    public required Typesetter Typesetter { get; init; }

    /// <summary>The scenes in build order.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>Builds the objects that exist before the first scene and outlive every scene.</summary>
    public Func<Node> Persistent { get; init; } = () => new Node("Persistent");

    /// <summary>Binds the services that components ask for through a method named <c>Construct</c>.</summary>
    public Action<IServiceCollection> BindServices { get; init; } = _ => { };
}
