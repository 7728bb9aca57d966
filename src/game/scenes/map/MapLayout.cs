namespace Vorlik.Game.Scenes;

/// <summary>The ways in which the map can present the levels. <c>settings/map.json</c> picks one.</summary>
public enum MapLayout
{
    /// <summary>The city in a scroll view, under fog beyond the current level.</summary>
    Curve,

    /// <summary>The whole city as sprites of the world.</summary>
    Sprite,

    /// <summary>A page for each location, bought for coins.</summary>
    Columns,
}
