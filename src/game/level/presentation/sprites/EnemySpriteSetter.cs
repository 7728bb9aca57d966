namespace Vorlik.Game.Level;

/// <summary>An enemy in a look picked by chance. It keeps blinking while the game time stands still.</summary>
public sealed class EnemySpriteSetter : SpriteSetter
{
    public SpriteRenderer? GetRender() => RenderPerson;

    protected override Wait Pause(float length) => Wait.RealSeconds(length * FrameUnit);

    protected override void OnCreate() => SkinIndex = Dressing.For(Run).Next(SkinListPerson.Count);
}
