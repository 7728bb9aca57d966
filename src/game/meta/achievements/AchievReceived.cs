namespace Vorlik.Game.Meta;

/// <summary>The banner that tells of a medal that has just become ready. It lives through every scene.</summary>
public sealed class AchievReceived : Singleton<AchievReceived>
{
    public const string animationName = "AchievReceivedAnimation";


    public static AchievReceived? instance => Instance;

    public Animator? _Animator { get; init; }
    public Image? mainImg { get; init; }
    public Image? Emblem { get; init; }
    public Label? nameTxt { get; init; }

    public void ShowInfoOfNewAchiev(Sprite sprite, string txt, Sprite emblem)
    {
        mainImg?.Sprite = sprite;
        Emblem?.Sprite = emblem;
        nameTxt?.Write(txt);
        _Animator?.Play(animationName);
        Effect.Coin.Play();
    }

    protected override void DestroyDuplicate() => Node.DestroyNow();
}
