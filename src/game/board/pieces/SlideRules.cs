namespace Vorlik.Game.Board;

/// <summary>
/// What a sliding piece makes of the things ahead, by layer. A thing that neither blocks nor is passed is a piece of
/// the slider's own side, and the slider queues behind it.
/// </summary>
static class SlideRules
{
    public static bool Blocks(string ahead, Person slider) =>
        ahead is Layers.Terrain or Layers.Block or Layers.Wall
        || (ahead == Layers.Barrier && slider is not StrongEnemy);

    public static bool Passes(string slider, string ahead) => (slider, ahead) switch
    {
        (Layers.Block, _) => ahead is Layers.Visual or Layers.Hole or Layers.Floor,
        (_, Layers.Floor or Layers.Visual or Layers.Hole) => true,
        (Layers.StrongEnemy, Layers.Barrier) => true,
        (Layers.Player or Layers.Partner, Layers.Player or Layers.Partner) => false,
        (Layers.Enemy, Layers.Informator) => !SpecialLevels.InformantIsHunted,
        (_, Layers.Player or Layers.Partner or Layers.Enemy or Layers.StrongEnemy or Layers.Informator) =>
            slider != ahead,
        _ => false,
    };

    /// <summary>Whether one such piece ahead stops a slide even though no obstacle lies beyond it.</summary>
    public static bool StopsAlone(string ahead) =>
        ahead == Layers.Enemy || (ahead == Layers.Informator && SpecialLevels.InformantIsHunted);
}
