/*
 * Builds the tree of nodes that lies over the board and wires its windows, boosts, story panels
 * and loss counting to one another. The constructor makes the parts first, taking their
 * controllers through out parameters, then hands the shared ones to the GameSystem, and last hangs
 * the nodes under Root. A part has to exist before another can take it: the bar needs the lose
 * window, the highlight needs the bar's buttons, and the story panels need the highlight. Moving a
 * step up or down therefore means checking what it takes from the steps before it.
 */
namespace Vorlik.Game.Scenes;

/// <summary>Everything that lies over the board: header, boost bar, story, tutorials and windows.</summary>
sealed class LevelInterface
{
    public LevelInterface(GameSystem system)
    {
        Node energyOffer = OfferWindows.Energy(out EnergyWindow energy);
        Node coinOffer = OfferWindows.Coins(out AdsMoneyWindow coins);
        Node boostSale = BoostWindows.Buy(out BuyBoostWindow sale);
        Node boostInfo = BoostWindows.Info(system, out BoostInfoWindow info);
        Node boostLesson = FirstLessons.Boosts(out Window boostsWindow);
        Node slideLesson = FirstLessons.EveryoneSlides(out Window slidesWindow);
        Node undoLesson = FirstLessons.Undo(out TurnBackTutorial firstLoss);
        Node bestiary = BestiaryScreen.Build(open => RoundButton("book", open, 56), out Node book);
        Node rating = RateDialog.Build(out RateWindow rate);
        Node comic = ComicScenes.Ending();
        Node win = WinDialog.Build(comic, out CompleteWindow won);
        Node pause = PauseDialog.Build(out QuitWindow quit);

        // The lose dialog comes in two stages, because it and the bar need each other: its
        // constructor makes the window that the bar takes, and its Build, called further down,
        // takes the finished bar.
        var lose = new LoseDialog();
        var bar = new BoostBar(lose.Window, coins, sale);
        var hints = new HintStrip();
        // The order is fixed by this list: index 0 is the Strawberry button, 1 Broccoly and 2
        // Pepper.
        PartnerButtons =
        [
            .. new[] { Boosts.BoostTypes.Strawberry, Boosts.BoostTypes.Broccoly, Boosts.BoostTypes.Pepper }
                .Select(type => bar.Boosts.GetBoost(type).BoostButton),
        ];
        Node swipeLesson = FirstLessons.Swipe();
        Highlight = new ObjectsHighlight
        {
            DirectionPanel = swipeLesson,
            BoostPanel = boostsWindow,
            Infos = [hints.Button, book],
            BoostsButtons = [bar.Undo, bar.Hint],
        };

        Node speech = StoryPanels.Speech(out SpeechPanel speechPanel), dialog = StoryPanels.Dialog(out var dialogPanel);
        // Both panels share one highlight and the same two animators, Boost1 being that of undo
        // and Boost2 that of the hint. The loop must run after the bar and the highlight are made.
        foreach (StoryPanel panel in new StoryPanel[] { speechPanel, dialogPanel })
        {
            panel.Highlight = Highlight;
            (panel.Boost1, panel.Boost2) = (bar.Undo.Get<Animator>(), bar.Hint.Get<Animator>());
        }

        Node offer = StoryPanels.HerosOffer(out LoseVorlikWindow offerWindow);
        var losses = new LosesCount
        {
            // The casino has no boosts to point at.
            LosesLimit = GameSystem.CasinoMode ? int.MaxValue : 4,
            VorlikWindow = offerWindow,
            SpeechPanel = speech,
            HelpWindow = boostLesson,
            BoostsCanvases = [bar.Undo.Get<Canvas>()!, bar.Hint.Get<Canvas>()!],
        };
        // The counter learns of a used boost only through this event. Without it, AcceptOffer
        // would not run when the bar's boosts raise Used.
        bar.Boosts.Used += losses.AcceptOffer;

        system.Windows = [won, lose.Window, quit];
        system.WindowEnergy = energy;
        system.RateWindow = rate;
        // Building the layer does more than gather nodes: lose.Build also sets CausePanel and
        // CauseText of the system and finishes the wiring of the lose dialog's buttons.
        system.WindowsParent = WindowLayer(
            offer, boostLesson, slideLesson, boostInfo, undoLesson, win, lose.Build(system, bar, hints.Hint), pause,
            bestiary, hints.Offer, boostSale, coinOffer, energyOffer, rating);

        // The comic hangs here, beside the windows' parent, although the win dialog was given it
        // too and hands it to its window. The Flow node holds the controllers that have no picture
        // of their own here.
        Root = new Node("Level interface").Holding(
            // First: it grants the boost that the bar then loads, and resets the dialog that the story then asks for.
            PartnerLesson.Build(bar, info, dialog),
            Canvas.FullScreen("HUD", Order.Interface).Holding(
                LevelHeader.Build(quit.OpenWindow),
                swipeLesson,
                hints.Strip,
                Row(16, hints.Button, bar.Undo, bar.Hint, bar.Partner, book).Pinned(Anchors.Bottom, 0, -BannerRoom - 6)
                    .Keep(out Node boosts)).With(new CasinoControl { BoostPanel = boosts }),
            speech,
            dialog,
            system.WindowsParent,
            comic,
            new Node("Flow").With(
                bar.Boosts,
                hints.Hint,
                Highlight,
                firstLoss,
                losses,
                new BoostAppearAfterLevel { Boosts = [hints.Button, bar.Undo, bar.Hint, bar.Partner, book] },
                new DirectionsTutorial { DirectionsWindow = slidesWindow, MustBeInactive = [speech, dialog] },
                new SpeechControl
                {
                    gameSystem = system,
                    objectsHighlight = Highlight,
                    speechPanel = speechPanel,
                    dialogPanel = dialogPanel,
                }));
    }

    /// <summary>
    /// One instance serves both story panels and SpeechControl, so a change to its state is seen by
    /// all three.
    /// </summary>
    public ObjectsHighlight Highlight { get; }

    /// <summary>In the order of the partners, which is not that of the boosts.</summary>
    public IReadOnlyList<Button> PartnerButtons { get; }

    /// <summary>Belongs after the board, whose level it reads when it starts.</summary>
    public Node Root { get; }
}
