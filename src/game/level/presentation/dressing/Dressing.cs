namespace Vorlik.Game.Level;

static class Dressing
{
    /// <summary>The source of a board's looks, or of a run's chance where no board is built.</summary>
    public static Random For(Run run) => TerrainMatrix.instance?.Dressing ?? run.Random;
}
