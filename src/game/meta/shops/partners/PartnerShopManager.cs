/*
 * Runs the partner shop scene and keeps ownership and choice in the preferences, so the static
 * members answer without the scene being open. A tap reaches OnClick_Partner, which chooses an
 * owned partner, offers a video to a player short of coins, or remembers the partner and opens the
 * hire window. Confirming there goes on in OnClick_YesBuyPartner, which stores the hire, pays and
 * reloads the scene. Partners travel as plain ints that serve as enum value, save key suffix and
 * index into PartnersInfo, so these three must agree.
 */
namespace Vorlik.Game.Meta;

/// <summary>The shop where partners are hired and chosen. Any scene may ask it who is owned and chosen.</summary>
public sealed class PartnerShopManager : Carousel
{
    public const string Partner_IsOpen_SaveKey = "Partner_IsOpen_SaveKey";
    public const string Partner_Current_SaveKey = "Partner_Current_SaveKey";
    public const string FirstEnterSaveKey_Partners = "FirstEnterSaveKey_Partners";

    /// <summary>
    /// Set just before the hire window opens and read when the player agrees, because the
    /// confirming button passes no partner.
    /// </summary>
    int partnerForBuy;

    /// <summary>The way back leads to the start screen instead of the map.</summary>
    public static ref bool FromStartscreen => ref PerRun.Field(false);

    /// <summary>The partner that the player has chosen.</summary>
    public static PartnerBoost.Partners Chosen
    {
        get => (PartnerBoost.Partners)Run.Current.Prefs.GetInt(
            Partner_Current_SaveKey, 0, 0, (int)PartnerBoost.Partners.Pepper);
        set => Run.Current.Prefs.SetInt(Partner_Current_SaveKey, (int)value);
    }

    public required Node Partners { get; init; }
    public required AdsMoneyWindow WindowAds { get; init; }
    public required Window WindowBuyPartner { get; init; }
    public required FirstEnterWindow FirstEnterWindow { get; init; }
    public required Sprite DefaultSprite { get; init; }
    public required Sprite ChoosenSprite { get; init; }
    /// <summary>
    /// Must be filled in the numeric order of PartnerBoost.Partners, since the position of a card
    /// is cast to that enum.
    /// </summary>
    public List<PartnerInfo> PartnersInfo { get; } = [];
    public Label? CurrencyTotalCount { get; set; }

    /// <summary>The price in the hire window.</summary>
    public Label? HirePrice { get; set; }

    public int partnerInCenter { get; private set; }

    protected override Node Strip => Partners;

    /// <summary>
    /// Czukini counts as owned even with nothing stored. For the others the flag's key is the
    /// prefix followed by the number, so partner 2 is kept under "Partner_IsOpen_SaveKey2".
    /// </summary>
    public static bool Owns(PartnerBoost.Partners partner) =>
        partner == PartnerBoost.Partners.Czukini || Run.Current.Prefs.GetFlag(Partner_IsOpen_SaveKey + (int)partner);

    public static void Grant(PartnerBoost.Partners partner) =>
        Run.Current.Prefs.SetFlag(Partner_IsOpen_SaveKey + (int)partner, true);

    /// <summary>
    /// Having exactly the price is enough to reach the hire window, as only a smaller balance leads
    /// to the video offer.
    /// </summary>
    public void OnClick_Partner(int Partner)
    {
        if (Owns((PartnerBoost.Partners)Partner))
        {
            Chosen = (PartnerBoost.Partners)Partner;
            UpdatePartnerList(Partner);
        }
        else if (CharacterResources.GetMoney() < PartnersInfo[Partner].price)
        {
            WindowAds.OpenWindow();
        }
        else
        {
            partnerForBuy = Partner;
            HirePrice?.Write(PartnersInfo[Partner].price);
            WindowBuyPartner.OpenWindow();
        }

        // Runs after all three outcomes, so a partner that is not owned is also brought to the
        // centre.
        ChangeShiftTargetValue(Partner);
    }

    public void OnClick_YesBuyPartner()
    {
        // The grant comes before the cards are redrawn, because UpdatePartnerList asks Owns before
        // it replaces a card's coin and price with the choice caption.
        Grant((PartnerBoost.Partners)partnerForBuy);
        Chosen = (PartnerBoost.Partners)partnerForBuy;
        CharacterResources.DecMoney(PartnersInfo[partnerForBuy].price);
        ShowCoinsAndChoice();
        WindowBuyPartner.CloseWindow();

        // A secret card has lost its photo, its words and its buttons, so the shop is laid out anew.
        LoadSceneOverride.Instance?.LoadScene(Run.Scenes.ActiveName);
    }

    public void OnClick_YesShowADS()
    {
        RewardedAds.Instance?.ShowAd("AddMoneyShop");
        WindowAds.CloseWindowWithAnimation();
    }

    /// <summary>A video has paid its coins.</summary>
    public void ADS_CallBack() => ShowCoinsAndChoice();

    public void OnClick_Back() => ShopExit.Leave(FromStartscreen);

    public void ChangeShiftTargetValue(int partner)
    {
        StopAt(partner);
        Centre(partner);
    }

    /// <summary>
    /// The base moves the strip, while Centre keeps partnerInCenter and the animators in step.
    /// Swiping past an end is harmless to the index: from card 3 of four, a step of 1 gives 4,
    /// which is clamped back to 3.
    /// </summary>
    public override void Shift(int direction)
    {
        base.Shift(direction);
        Centre(partnerInCenter + direction);
    }

    /// <summary>
    /// Gives the chosen frame to one card and the default frame to the rest. Cards not owned stop
    /// there, so they keep their coin icon and their button's text.
    /// </summary>
    public void UpdatePartnerList(int newPartner)
    {
        foreach (var (partner, card) in PartnersInfo.Index())
        {
            card.MainBtn.Image?.Sprite = partner == newPartner ? ChoosenSprite : DefaultSprite;
            if (!Owns((PartnerBoost.Partners)partner))
                continue;

            card.CoinIcon.Node.Hide();
            card.MainBtn.Node.GetInChildren<Label>()
                ?.WriteKey(partner == newPartner ? "Shop.Choosen" : "Shop.Choose", upperCase: true);
        }
    }

    protected override void OnStart()
    {
        CurrencyTotalCount?.Write(CharacterResources.GetMoney());
        Grant(PartnerBoost.Partners.Czukini);
        // Replays a tap on the stored choice, which sets the frames, captions and centre in one
        // go. A stored partner who is not owned is replaced by number 0, so that opening the shop
        // does not bring up a hire or video window for that partner.
        OnClick_Partner(Owns(Chosen) ? (int)Chosen : 0);
        StartRoutine(PartnersShifting());
        if (!Prefs.GetFlag(FirstEnterSaveKey_Partners))
        {
            FirstEnterWindow.OpenWindow();
            // Stored as soon as the window is opened, so the introduction is not repeated on later
            // visits.
            Prefs.SetFlag(FirstEnterSaveKey_Partners, true);
        }

        ChangeInfoIfNotOpen();
    }

    protected override void OnAfterFrame()
    {
        if (Run.Input.Take(Key.Back))
            OnClick_Back();
    }

    IEnumerator<Wait> PartnersShifting() => SkinsShifting();

    void ShowCoinsAndChoice()
    {
        CurrencyTotalCount?.Write(CharacterResources.GetMoney());
        UpdatePartnerList((int)Chosen);
    }

    /// <summary>
    /// PartnersInfo must hold at least one card, since Math.Clamp throws when the upper limit falls
    /// below 0.
    /// </summary>
    void Centre(int partner)
    {
        partnerInCenter = Math.Clamp(partner, 0, PartnersInfo.Count - 1);
        ChangePartnerAnimatorState(PartnersInfo.Select(card => card._Animator), partnerInCenter);
    }

    void ChangeInfoIfNotOpen()
    {
        // Numbered before it is filtered, so each card keeps its partner's number. With partners 0
        // and 1 owned, the first locked card is still 2; filtering first would make it 0 and show
        // the wrong opening level.
        foreach (var (partner, card) in PartnersInfo.Index().Where(each => !Owns((PartnerBoost.Partners)each.Index)))
        {
            card.TitleImg.Sprite = card.TitleDisabledSprt;
            card.FreeSpriteSetter.Node.DestroyNow();
            card.PhotoImg.Sprite = card.PhotoDisabledSprt;
            foreach (Label secret in card.SecretTxt)
                Overwrite(secret, Localizator.GetTextValue("Partners.Secret").InCapitals());
            Overwrite(card.Description,
                Localizator.GetTextValue("OpenAfter") + PartnerListKeeper.GetLevelPartnerOpen(partner));
            card.BoosterImg.Sprite = card.BoosterEmptySprt;
            card.BoosterCountObj?.Hide();
        }

        // The label may be bound to a key, which would give the secret away when it starts.
        static void Overwrite(Label label, string text)
        {
            label.Node.Get<LocalizedText>()?.key = "";
            label.Write(text);
        }
    }
}
