/*
 * Passes an effect's number through SoundConnector to Sounds, where it indexes SoundsList.
 */
namespace Vorlik.Game.Shell;

static class EffectPlaying
{
    public static void Play(this Effect effect) => SoundConnector.instance?.PlaySound((int)effect);
}
