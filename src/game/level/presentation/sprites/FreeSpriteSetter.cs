namespace Vorlik.Game.Level;

/// <summary>A figure that keeps the look its builder gave it, such as one on a shop's card.</summary>
public sealed class FreeSpriteSetter : TimedSpriteSetter
{
    protected override void OnCreate()
    {
        ShowFirstFrame();
        ImagePerson?.SetNativeSize();
    }
}
