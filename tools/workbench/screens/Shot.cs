namespace Vorlik.Workbench;

/// <summary>A screen worth a picture, and how to bring a game that has not been started to it.</summary>
/// <param name="Store">Makes the store of the game, where it is not memory.</param>
sealed record Shot(string Name, Action<HeadlessGame> Stage, Func<IPreferenceFile>? Store = null);
