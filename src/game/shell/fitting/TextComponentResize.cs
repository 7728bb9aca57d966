namespace Vorlik.Game.Shell;

/// <summary>Makes a scroll view's content as high as the text at its centre, and scrolls to the top.</summary>
public sealed class TextComponentResize : Component
{
    public required Node Content { get; init; }
    public Label? TextComponent { get; init; }

    /// <summary>Controls that lie under the text and scroll with it.</summary>
    public Node? ChecksPanel { get; init; }

    /// <summary>Keeps room for the panel too.</summary>
    public bool isStartscreen { get; init; }

    public void CallResize()
    {
        if (ChecksPanel is not null)
            Fit(ChecksPanel.Height);
    }

    public void CallResizeWithoutPanels() => Fit(panelHeight: 0);

    protected override void OnShown()
    {
        if (isStartscreen)
            CallResize();
        else
            CallResizeWithoutPanels();
    }

    void Fit(float panelHeight)
    {
        if (TextComponent is not { Node: var text })
            return;
        text.Height = TextComponent.PreferredHeight;
        text.LocalPosition = text.LocalPosition with { Y = -panelHeight / 2 };
        Content.Height = text.Height + panelHeight;
        Content.LocalPosition = Content.LocalPosition with { Y = 0 };
    }
}
