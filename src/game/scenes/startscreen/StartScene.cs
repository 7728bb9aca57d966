/*
 * Puts the start screen together and connects its buttons, windows and controllers. Build works in
 * order of need: first the dialogs, whose out parameters supply the windows, then the controllers
 * that take those windows, then the stage, which yields the nodes that the controllers still lack.
 * The intro comic is added at the end. Both the play button and the intro's LevelLoading event
 * lead to firstEnter.StartMethod.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The police station: the hero on his podium, with the ways to everything else around him.</summary>
static class StartScene
{
    /// <summary>
    /// The hints are numbered from 1, so the keys run from Startscreen.Hint.1 to
    /// Startscreen.Hint.12. Raising the count calls for texts under the new numbers.
    /// </summary>
    const int HintCount = 12;

    public static Node Build()
    {
        // The calendar and the bestiary receive a function that makes their tile around the action
        // that opens them. The tile comes back through the out parameter and goes on the stage,
        // while the dialog itself goes into the window layer.
        Node[] dialogs =
        [
            CalendarScreen.Build(open => StartTiles.Perk("calendar", "NewWindows.GetRewards", open), out Node calendar),
            BestiaryScreen.Build(open => StartTiles.Door("book", "Bestiary.Reputation", open), out Node bestiary),
            AchievementScreens.List(),
            StartWindows.Videos(out AdsIconWindow videos),
            OfferWindows.Energy(out EnergyWindow energy),
            SettingsDialog.Build(out SettingsWindow settings),
            RateDialog.Build(out RateWindow rate),
            StartWindows.PartnersLocked(out Window partnersLocked),
        ];
        var buttons = new StartscreenButtons
        {
            AdWindow = videos,
            SettingWindow = settings,
            EnergyCoffeWindow = energy,
            RateWindow = rate,
        };
        var firstEnter = new FirstEnterButtonsControl();
        // Shared by the podium, the bubble, the partner door and the window for opened partners,
        // each of which sets or reads some of its properties.
        var partners = new PartnerShopBlockButton { InfoWindow = partnersLocked, Difference = Podium.Apart };
        var awards = new AchieveButton { AchieveButtonAttention = AttentionMark() };

        // The arguments are evaluated from top to bottom, and the order matters: Podium.Figures
        // sets partners.Player before Podium.Bubble reads it. Keep and Out hand back the nodes
        // that are wired up after this statement.
        Node stage = Stage(Palette.Navy,
            Backdrop("backdrops/station"),
            Picture("brand/logo", 308, 148).Pinned(Anchors.Top, 0, 88),
            Podium.Figures(buttons.SkinShop, partners, out Button hero),
            Podium.Bubble(partners, [.. Enumerable.Range(1, HintCount).Select(hint => $"Startscreen.Hint.{hint}")]),
            Group("Extras",
                Purse.CoinsAndEnergy(buttons.AdsTV, buttons.EnergyAds).Pinned(Anchors.TopLeft, 20, 20),
                Plate("kit/pill", 16, 4, FittedField(Ink.Bright(16), 320, 28).Reading("Startscreen.TapToEdit"))
                    .At(0, 186).Keep(out Node tapToEdit),
                Column(StartTiles.Gift().Keep(out Node gift), calendar).Pinned(Anchors.TopLeft, 8, 136),
                Column(
                        StartTiles.Perk("video", "Free", buttons.AdsTV).Keep(out Node video),
                        StartTiles.Perk("star", "Startscreen.Rate", buttons.Rate),
                        StartTiles.Perk("more", "Startscreen.MoreGames", buttons.More).Keep(out Node more))
                    .Pinned(Anchors.TopRight, -8, 136),
                Row(8,
                        StartTiles.Door("shop", "Startscreen.SkinShop", buttons.SkinShop).Keep(out Node outfits),
                        StartTiles.Partners(partners).Keep(out Node partnerDoor),
                        StartTiles.Door("trophy", "Startscreen.Achievements", awards.Open).With(awards)
                            .Holding(awards.AchieveButtonAttention),
                        bestiary)
                    .Pinned(Anchors.Bottom, 0, -BannerRoom - 96)).Keep(out Node extras),
            RoundButton("settings", buttons.Settings, 56).Pinned(Anchors.TopRight, -16, 14),
            StartTiles.Play(Play).Pinned(Anchors.Bottom, 0, -BannerRoom));

        // These can be set only now, since their nodes were made while the stage was being built.
        buttons.MoreGames = more;
        firstEnter.UIElements = [extras];
        firstEnter.Skin = hero;
        Node intro = ComicScenes.Intro(out ComicsControl comics);
        // The intro goes to the first level by itself, without the play button, so it has to call
        // StartMethod through this event.
        comics.LevelLoading += firstEnter.StartMethod;

        // PartnersOpened joins the window layer only here because it needs partners, which in turn
        // needs a window from the dialogs above. The two locks serve the two ways into the outfit
        // shop: the hero with his caption, and the door with a padlock.
        return new Node("Start screen")
            .With(
                buttons,
                firstEnter,
                partners,
                new SkinShopLock { Skin = hero, TapToEdit = tapToEdit },
                new SkinShopLock { Skin = outfits.Get<Button>(), Lock = outfits.Add(StartTiles.Padlock()) },
                new RateCall { RateWindow = rate },
                new Comics { ComicsObject = intro },
                new AnimationController
                {
                    ADS = StartTiles.Wiggler(video, "ADS"),
                    MoreGames = StartTiles.Wiggler(more, "More Games"),
                    SkinShop = StartTiles.Wiggler(outfits, "Skin Shop"),
                    PartnerShop = StartTiles.Wiggler(partnerDoor, "Partner Shop"),
                    DailyRewardAnimator = StartTiles.Wiggler(gift, "DailyRewardAnimation"),
                })
            .Holding(stage, WindowLayer([.. dialogs, StartWindows.PartnersOpened(partners)]), intro);

        // StartMethod runs before the button's own action, so firstEnter has done its part by the
        // time play begins.
        void Play()
        {
            firstEnter.StartMethod();
            buttons.Play();
        }
    }
}
