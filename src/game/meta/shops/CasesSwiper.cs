namespace Vorlik.Game.Meta;

/// <summary>A plain sliding panel: a carousel that keeps no track of its cards.</summary>
public sealed class CasesSwiper : Carousel
{
    public required Node Skins { get; init; }

    protected override Node Strip => Skins;

    public void OnClick_MoveWithButton(int i) => StopAt(i);

    public void ChangeShiftTargetValue(int skin) => StopAt(skin);

    /// <summary>Only the end of a drag counts.</summary>
    public void OnDrag_Countinues() { }

    protected override void OnShown() => StartRoutine(SkinsShifting());
}
