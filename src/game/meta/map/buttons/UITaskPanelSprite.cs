/*
 * Shows a level with sprite renderers instead of images, and starts it on a tap through the base
 * class, which decides whether the level is open.
 */
namespace Vorlik.Game.Meta;

/// <summary>A level's button on the sprite map.</summary>
public sealed class UITaskPanelSprite : LevelButton, IPressHandler
{
    public SpriteRenderer? Point { get; init; }
    public required IReadOnlyList<SpriteRenderer> Stars { get; init; }
    public string Tag { get; private set; } = "";

    public override void SetStars(int StarsCount)
    {
        this.StarsCount = StarsCount;
        foreach (SpriteRenderer star in Stars.Take(StarsCount))
            star.Sprite = StarOn;
    }

    void IPressHandler.OnTap(PointerEvent pointer)
    {
        // The tap is dropped while a Window is found in the scenes, so an open one keeps the map
        // from reacting.
        if (Run.Scenes.Find<Window>() is null)
            StartLevel();
    }

    protected override void Highlight()
    {
        foreach (SpriteRenderer star in Stars)
            star.Node.Hide();
        Point?.Sprite = CurrentPoint;
    }

    protected override void OnShown()
    {
        Tag = Node.Name;
        base.OnShown();
    }
}
