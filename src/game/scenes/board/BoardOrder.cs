namespace Vorlik.Game.Scenes;

/// <summary>
/// The drawing order on the board, back to front. Pieces and obstacles share the range between
/// <see cref="Flat"/> and <see cref="Marks"/>, row by row.
/// </summary>
static class BoardOrder
{
    public const int Strips = -1;
    public const int Floor = 0;

    /// <summary>What is let into the floor: the frame, holes and exits.</summary>
    public const int Sunken = 1;

    /// <summary>What lies on the floor: decorations, trails and the exit's arrow.</summary>
    public const int Flat = 2;

    public const int Marks = 180;
    public const int Effects = 190;
}
