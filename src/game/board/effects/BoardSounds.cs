/*
 * Lets a sound be requested directly on its enum value.
 */
namespace Vorlik.Game.Board;

static class BoardSounds
{
    public static void Play(this BoardSound sound)
    {
        //@ SoundConnector.instance?.PlaySound((int)sound);
    }
}
