namespace Vorlik.Game.Level;

/// <summary>A quest object as what it is: the first look is the soda, the second the evidence.</summary>
public sealed class QuestObjectSpriteSetter : SpriteSetter
{
    protected override int Look => Node.Get<QuestObject>() is { isEvidence: true } ? 1 : 0;

    public SpriteRenderer? GetRenderer() => RenderPerson;
}
