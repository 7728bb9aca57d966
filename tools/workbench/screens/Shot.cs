namespace Vorlik.Workbench;

/// <summary>A screen worth a picture, and how to bring a game that has not been started to it.</summary>
sealed record Shot(string Name, Action<HeadlessGame> Stage);
