namespace Vorlik.Game.Level;

/// <summary>Plays one of a figure's looks as an idle loop, on the board or in a menu.</summary>
public abstract class SpriteSetter : FrameLoop
{
    public IReadOnlyList<Skins> SkinListPerson { get; set; } = [];

    public SpriteRenderer? RenderPerson { get; set; }

    public Image? ImagePerson { get; set; }

    public int SkinIndex { get; set; }

    protected override IReadOnlyList<Sprite> Frames =>
        (uint)Look < SkinListPerson.Count ? SkinListPerson[Look].SpriteList : [];

    protected virtual int Look => SkinIndex;

    /// <summary>The skin shop shows every look side by side, so there the player's choice does not apply.</summary>
    protected static bool IsInSkinShop => ScenesKeeper.IsIn(scenes => scenes.SkinShop);

    public virtual IEnumerator<Wait> Idle() => Loop();

    protected override void Show(Sprite frame)
    {
        RenderPerson?.Sprite = frame;
        ImagePerson?.Sprite = frame;
    }

    protected override void OnShown() => StartRoutine(Idle());

    protected override void OnStart() => ShowFirstFrame();

    /// <param name="SpriteList">The frames of one look, in playing order.</param>
    public sealed record Skins(IReadOnlyList<Sprite> SpriteList);
}
