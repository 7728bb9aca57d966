namespace Vorlik.Game.Meta;

/// <summary>A coin counter that stands alone.</summary>
public sealed class UIMoney : Component
{
    public static UIMoney? instance => Sole<UIMoney>.Current;

    public required Label Money { get; init; }

    public static void Invalidate() => instance?.Money.Write(CharacterResources.GetMoney());

    protected override void OnCreate()
    {
        Sole<UIMoney>.Current = this;
        Invalidate();
    }
}
