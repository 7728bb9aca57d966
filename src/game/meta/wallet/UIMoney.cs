namespace Vorlik.Game.Meta;

/// <summary>A coin counter that stands alone.</summary>
public sealed class UIMoney : Component
{
    public static UIMoney? instance => Sole<UIMoney>.Current;

    public required Label Money { get; init; }

    public static void Invalidate() => instance?.Money.Write(CharacterResources.GetMoney());

    // At every showing, since several windows of one scene may each carry their own.
    protected override void OnShown()
    {
        Sole<UIMoney>.Current = this;
        Invalidate();
    }
}
