namespace Vorlik.Game.Level;

/// <summary>A second button for a boost, which copies the count, the price and the picture of the bar's.</summary>
public sealed class UIBoostButton : Component
{
    public required Label Cost { get; init; }
    public required Label Count { get; init; }
    public required Image Icon { get; init; }
    public required Label CostDuplicateFrom { get; init; }
    public required Label CountDuplicateFrom { get; init; }
    public required Image IconDuplicateFrom { get; init; }

    public void UpdateCount()
    {
        Count.Write(CountDuplicateFrom.Text);
        Cost.Node.Active = CostDuplicateFrom.Node.Active;
    }

    public void UpdateIcon() => Icon.Sprite = IconDuplicateFrom.Sprite;

    protected override void OnShown() => Cost.Write(CostDuplicateFrom.Text);
}
