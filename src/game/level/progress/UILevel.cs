namespace Vorlik.Game.Level;

/// <summary>Names the level under the cursor.</summary>
public sealed class UILevel : Component
{
    public Label? Level { get; init; }

    /// <summary>Such as "Level 12".</summary>
    public static string Title(int level) => $"{Localizator.GetTextValue("Map.Level")}{level}";

    protected override void OnCreate() => Level?.Write(Title(GameSystem.LevelStructFunction()));
}
