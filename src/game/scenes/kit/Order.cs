namespace Vorlik.Game.Scenes;

/// <summary>
/// The drawing order, back to front. The board's sprites lie below all of these until they are lifted.
/// </summary>
public static class Order
{
    public const int Interface = 200;

    /// <summary>A partner's lesson, which waits under the story that leads up to it.</summary>
    public const int Lesson = 400;

    /// <summary>What darkens the board behind a story panel or the hero's offer.</summary>
    public const int Shade = 500;

    /// <summary>What a tutorial points at, above the shade.</summary>
    public const int Lifted = 1000;

    public const int Story = 1500;
    public const int Windows = 2000;
    public const int Comic = 2500;
    public const int Notices = 3000;
    public const int Loading = 3500;
    public const int Adverts = 4000;

    /// <summary>What must be seen whatever else is up: that the game can no longer save.</summary>
    public const int Alarms = 4500;
}
