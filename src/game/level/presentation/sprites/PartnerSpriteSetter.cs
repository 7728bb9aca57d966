namespace Vorlik.Game.Level;

/// <summary>The partner whom the player chose. He keeps blinking while the game time stands still.</summary>
public sealed class PartnerSpriteSetter : SpriteSetter
{
    /// <summary>The hold after the last frame, in frame units.</summary>
    public float AnimationTimeDelay1 { get; set; } = 100;

    /// <summary>The pause between frames, in frame units.</summary>
    public float AnimationTimeDelay2 { get; set; } = 2;

    protected override float PauseBetweenFrames => AnimationTimeDelay2;

    protected override float PauseAfterLastFrame => AnimationTimeDelay1;

    public SpriteRenderer? GetRender() => RenderPerson;

    public override IEnumerator<Wait> Idle() => Loop(pausesFirst: false);

    protected override Wait Pause(float length) => Wait.RealSeconds(length * FrameUnit);

    protected override void Show(Sprite frame)
    {
        base.Show(frame);
        ImagePerson?.SetNativeSize();
    }

    // The partner of the level: on the level where a partner joins, that partner, though not yet chosen in the shop.
    protected override void OnCreate()
    {
        if (!IsInSkinShop)
            SkinIndex = (int)PartnerBoost.CurrentType;
    }
}
