namespace Vorlik.Game.Meta;

/// <summary>Fills the sprite map and eases it to the current level. Its node goes once that is done.</summary>
public sealed class ButtonsOnMapGeneratorSprite : RoadButtons<UITaskPanelSprite>
{
    public AutoScroll? AutoScroll { get; init; }

    public override void GenerateButton()
    {
        base.GenerateButton();
        Node.Destroy();
    }

    protected override void OnPlaced(UITaskPanelSprite button)
    {
        if (button.Current)
            AutoScroll?.SetTarget(button.Node);
    }
}
