namespace Vorlik.Game.Meta;

/// <summary>Fills the curve map, and brings the guide arrow and the fog to the current level.</summary>
public sealed class ButtonsOnMapGenerator : RoadButtons<UITaskPanel>
{
    /// <summary>Anchored as the buttons are.</summary>
    public Node? FogPosition { get; init; }

    public bool FogSystemEnable { get; init; } = true;

    /// <summary>How far above the current level the fog lies.</summary>
    public float Offset { get; init; } = 100;

    public HelpArrow_v2? Arrow { get; init; }

    /// <summary>Takes the numbers of all buttons but the current one, to be drawn together after them.</summary>
    public Node? Texts { get; init; }

    public void ClearAllPanels() { }

    protected override void OnStart()
    {
        base.OnStart();
        FogPosition?.Active = FogSystemEnable;
    }

    protected override void OnPlaced(UITaskPanel button)
    {
        BatchingRegulator.AddObject(button.Node);
        if (button.Current)
            PointAt(button);
        else
            MoveToTexts(button.TaskName.Node);
    }

    void PointAt(UITaskPanel button)
    {
        if (Arrow is null)
            return;

        Arrow.SetTarget(button.Node, button.ListIndex);
        if (FogSystemEnable)
            FogPosition?.LocalPosition = FogPosition.LocalPosition with { Y = button.Node.LocalPosition.Y - Offset };
    }

    void MoveToTexts(Node number)
    {
        if (Texts is null)
            return;

        Vector2 place = number.Position;
        Texts.Add(number).Position = place;
        Texts.SiblingIndex++;
    }
}
