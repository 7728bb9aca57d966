namespace Vorlik.Game.Meta;

/// <summary>The start screen's way into the partner shop, locked until the story opens it.</summary>
public sealed class PartnerShopBlockButton : Component
{
    public const string OpenKey = "PartnerShopBlockButton.Open";

    /// <summary>Set once the player has been to the shop.</summary>
    public const string AttentionKey = "PartnerShopBlockButton.Attention";

    const string ShowWindowKey = "PartnerShopBlockButton.ShowWindow";

    /// <summary>1 once the shop is open.</summary>
    public static ref int Open => ref PerRun.Field(0);

    /// <summary>Says, once, that the shop has opened.</summary>
    public Window? AvailableWindow { get; set; }

    /// <summary>Says when the shop will open.</summary>
    public Window? InfoWindow { get; set; }

    public Node? Lock { get; set; }
    public Node? Partners { get; set; }
    public Node? Attention { get; set; }

    /// <summary>The hero's figure, which makes room for the partner's.</summary>
    public Node? Player { get; set; }

    public Node? Partner { get; set; }
    public Image? PartnerImage { get; init; }
    public IReadOnlyList<Sprite> PartnersSprite { get; init; } = [];
    public float Difference { get; set; }
    public StartscreenHints? StartscreenHints { get; set; }
    public Image? BlockImage { get; set; }
    public Button? BlockButton { get; set; }

    public void OpenPartnerShop()
    {
        if (Open != 1)
        {
            InfoWindow?.OpenWindow();
            return;
        }

        Prefs.SetFlag(AttentionKey, true);
        Attention?.Hide();
        Ads.Show(scenes => scenes.PartnerShop);
    }

    protected override void OnStart()
    {
        Open = Prefs.GetFlag(OpenKey) ? 1 : 0;
        Partner?.Active = Open == 1;
        if (Open == 1)
            ShowOpen();
        else
            ShowLocked();
        StartscreenHints?.SetTrianglePos();
    }

    void ShowOpen()
    {
        Player?.LocalPosition -= new Vector2(Difference, 0);
        Partner?.LocalPosition += new Vector2(Difference, 0);
        Attention?.Active = !Prefs.GetFlag(AttentionKey);
        Partners?.Show();
        if (Prefs.GetFlag(ShowWindowKey))
            return;

        AvailableWindow?.OpenWindow();
        Prefs.SetFlag(ShowWindowKey, true);
    }

    // It looks disabled in every state but still answers, with the level that it waits for.
    void ShowLocked()
    {
        Lock?.Show();
        if (BlockImage is null || BlockButton?.Sprites.Disabled is not { } passive)
            return;

        BlockImage.Sprite = passive;
        BlockButton.Sprites = new ButtonSprites(passive, passive, passive);
    }
}
