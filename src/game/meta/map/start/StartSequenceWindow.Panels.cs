/*
 * Decides which of the two extra panels the level window shows, fills them and plays their first
 * appearance. CallWindow runs FillPanels before the window opens and IntroducePanels after it.
 * Both read the same two conditions, ShowsSkin and ShowsPartner, which are evaluated afresh on
 * each use from the level reached and saved flags. A panel that was not supplied counts as not
 * shown.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Meta;

// The outfit and the partner that the hero takes along. Each panel appears once the story has got that far.
public sealed partial class StartSequenceWindow
{
    /// <summary>The text keys of a partner's name and description.</summary>
    public sealed record StringsPartnerKeys(string Name, string Description);

    public Node? PartnerPanel { get; init; }
    public Image? PartnerIcon { get; init; }
    public required Label PartnerName { get; init; }
    public required Label PartnerDescription { get; init; }
    public Animator? PartnerAnimator { get; init; }

    /// <summary>In the order of <see cref="PartnerBoost.Partners"/>.</summary>
    public required IReadOnlyList<StringsPartnerKeys> KeysList { get; init; }

    public Node? SkinPanel { get; init; }
    public Image? SkinIcon { get; init; }
    public required Label SkinName { get; init; }
    public required Label SkinDescription { get; init; }
    public Animator? SkinAnimator { get; init; }

    /// <summary>The outfit is shown once this level is complete.</summary>
    public int SkinOpenLevel { get; init; } = 5;

    public Node? Background { get; set; }

    /// <summary>The background's height with no panel, with one and with both.</summary>
    public required IReadOnlyList<float> AnchoredPointsForBackground { get; init; }

    public int ActiveComponentsCount { get; private set; }

    /// <summary>
    /// The comparison is strict: with SkinOpenLevel at 5, a current level of 5 still hides the
    /// outfit and 6 shows it.
    /// </summary>
    bool ShowsSkin => SkinPanel is not null && Tasks.GetCurrentLevel() > SkinOpenLevel;
    bool ShowsPartner => PartnerPanel is not null && Prefs.GetFlag(PartnerShopBlockButton.OpenKey);

    void FillPanels()
    {
        // Sets both states, so a panel whose condition no longer holds is hidden when the window
        // is filled again.
        SkinPanel?.Active = ShowsSkin;
        PartnerPanel?.Active = ShowsPartner;
        if (ShowsSkin)
            FillSkin(SkinShopManager.GetActiveSkinIndex());
        // The partner's enum value is the index, so reordering KeysList or the enum alone would
        // show the wrong texts.
        if (ShowsPartner)
            FillPartner(KeysList[(int)PartnerShopManager.Chosen]);

        // The count, 0 to 2, indexes the heights, so the list needs three entries. An outfit
        // without a partner gives 1, the same height as a partner alone.
        ActiveComponentsCount = (ShowsSkin ? 1 : 0) + (ShowsPartner ? 1 : 0);
        Background?.Height = AnchoredPointsForBackground[ActiveComponentsCount];
        Background?.LocalPosition = Background.LocalPosition with { X = 0 };
    }

    void FillSkin(int skin)
    {
        // Skins count from 0 but their text keys from 1, so skin 0 reads "Skins.Name.1". That skin
        // has a fixed description, while the others have theirs built from their bonus percentage.
        SkinName.WriteKey($"Skins.Name.{skin + 1}", upperCase: true);
        string bonus = skin == 0
            ? Localizator.GetTextValue("Skins.Description.1")
            : UISkinBonus.Describe(SkinBonus.GetPercentForSkin(skin));
        SkinDescription.Write(bonus.InCapitals());
    }

    void FillPartner(StringsPartnerKeys keys)
    {
        PartnerName.WriteKey(keys.Name, upperCase: true);
        PartnerDescription.WriteKey(keys.Description, upperCase: true);
    }

    void IntroducePanels()
    {
        if (ShowsSkin)
            Introduce("Skin", SkinAnimator);
        if (ShowsPartner)
            Introduce("Partner", PartnerAnimator);
    }

    void Introduce(string panel, Animator? animator)
    {
        // Each panel has its own saved flag, so its animation plays once across sessions. Without
        // an animator the flag stays unset, and the appearance remains due.
        string key = $"StartSequenceWindow.FirstTimeOpen.{panel}";
        if (animator is null || Prefs.GetFlag(key))
            return;

        Log.LogDebug("Appear {Panel}", panel);
        animator.Play("Appear");
        Prefs.SetFlag(key, true);
    }
}
