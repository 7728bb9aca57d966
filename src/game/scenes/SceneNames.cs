/*
 * Holds the scene names as shared constants; PersistentObjects hands each of them except Splash to
 * its ScenesKeeper.
 */
namespace Vorlik.Game.Scenes;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Policy = "Policy";
    public const string Start = "Start";
    public const string Map = "Map";
    public const string Game = "Game";
    public const string SkinShop = "SkinShop";
    public const string PartnerShop = "PartnerShop";
}
