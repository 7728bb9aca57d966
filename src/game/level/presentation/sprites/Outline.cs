/*
 * Loops the frames listed at the index of the current partner type, looked up anew for each frame,
 * so a change of partner needs no restart; a type without an entry shows nothing new.
 */
namespace Vorlik.Game.Level;

/// <summary>The bright rim behind the chosen partner.</summary>
public sealed class Outline : FrameLoop
{
    public required IReadOnlyList<Outlines> OutlinesList { get; init; }

    public SpriteRenderer? Render { get; init; }

    protected override IReadOnlyList<Sprite> Frames =>
        OutlinesList.ElementAtOrDefault((int)PartnerBoost.CurrentType)?.SpriteList ?? [];

    protected override float PauseBetweenFrames => 2;

    public IEnumerator<Wait> Idle() => Loop();

    protected override void Show(Sprite frame) => Render?.Sprite = frame;

    /// <summary>
    /// Sets a still first frame only; the loop moves once a caller runs Idle as a routine.
    /// </summary>
    protected override void OnShown() => ShowFirstFrame();

    public sealed record Outlines(IReadOnlyList<Sprite> SpriteList);
}
