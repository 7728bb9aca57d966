namespace Vorlik.Game.Meta;

/// <summary>Offers energy for a video.</summary>
public sealed class EnergyWindow : Window
{
    /// <summary>The video's icon and the word "free", where the offer's button has them.</summary>
    public Node? AdsIcon { get; init; }

    public Node? FreeText { get; init; }
    public Button? AdButton { get; set; }

    /// <summary>The remark that is only true with no energy left.</summary>
    public Node? NoneLeft { get; set; }

    public override void Yes()
    {
        base.Yes();
        RewardedAds.Instance?.ShowAd("AddEnergy");
    }

    protected override void OnShown()
    {
        if (CharacterResources.EndlessMode)
            Node.Hide();
        base.OnShown();
        Refresh();
    }

    protected override void OnPause(bool paused) => Refresh();

    void Refresh()
    {
        int energy = CharacterResources.GetEnergy();
        AdButton?.Interactable = energy < CharacterResources.MaxEnergy && !CharacterResources.EndlessMode;
        NoneLeft?.Active = energy == 0;
    }
}
