namespace Vorlik.Game.Level;

/// <summary>Names the level under the cursor.</summary>
public sealed class UILevel : Component
{
    public Label? Level { get; init; }

    protected override void OnCreate() =>
        Level?.Write($"{Localizator.GetTextValue("Map.Level")}{GameSystem.LevelStructFunction()}");
}
