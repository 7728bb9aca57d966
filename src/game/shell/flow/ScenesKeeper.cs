namespace Vorlik.Game.Shell;

/// <summary>The names of the scenes that the game switches between.</summary>
public sealed class ScenesKeeper : Singleton<ScenesKeeper>
{
    public required string Policy { get; init; }
    public required string Start { get; init; }
    public required string Map { get; init; }
    public required string Game { get; init; }
    public required string SkinShop { get; init; }
    public required string PartnerShop { get; init; }

    /// <summary>Whether the current scene is the one picked, as in <c>IsIn(scenes => scenes.Game)</c>.</summary>
    public static bool IsIn(Func<ScenesKeeper, string> scene) =>
        Instance is { } scenes && Run.Current.Scenes.ActiveName == scene(scenes);
}
