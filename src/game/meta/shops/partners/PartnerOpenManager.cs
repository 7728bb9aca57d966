using Partners = Vorlik.Game.Board.PartnerBoost.Partners;

namespace Vorlik.Game.Meta;

/// <summary>On the level where a partner joins: grants them, puts them in play and teaches their boost.</summary>
public sealed class PartnerOpenManager : Component
{
    public const string CherryCompleteKey = "CherryComplete";
    public const string CherryActivatedKey = "Activated.Cherry.Window.";
    public const string CherryChosenKey = "Disabled.Cherry.Window.";

    const string ButtonOrderKey = "Saved_Sibling_Index_Button";
    const string TileOrderKey = "Saved_Sibling_Index_Object_";
    const int Lift = 1000;

    Partners partner;

    /// <summary>A partner boost's button: the canvas that lifts it, and its animator with "Tutor" and "Idle".</summary>
    public sealed record BoostStruct(Canvas Trans, Animator Animator);

    public static PartnerOpenManager? instance => Sole<PartnerOpenManager>.Current;

    /// <summary>Cherry's tutorial across scenes: 1 on the way to the shop, 2 once she is chosen, 3 when done.</summary>
    public static ref int CherryStep => ref PerRun.Field(0);

    /// <summary>Shades everything but the boost's button.</summary>
    public required Canvas TutorialPanel { get; init; }

    /// <summary>Shades everything but the marked tile.</summary>
    public required Spotlight TutorialPanel2 { get; init; }

    public required BoostInfoWindow BoostInfoWindow { get; init; }
    public Node? DialogPanel { get; init; }

    /// <summary>Cherry's, Pepper's and Broccly's: the order of their boosts.</summary>
    public required IReadOnlyList<BoostStruct> BoostButtons { get; init; }

    public int StepCounter { get; private set; }
    public Node? HighlightedObject { get; private set; }

    Boosts.BoostTypes Boost => partner switch
    {
        Partners.Cherry => Boosts.BoostTypes.Strawberry,
        Partners.Pepper => Boosts.BoostTypes.Pepper,
        _ => Boosts.BoostTypes.Broccoly,
    };

    BoostStruct BoostButton => BoostButtons[Boost - Boosts.BoostTypes.Strawberry];

    /// <summary>Starts Cherry's tutorial over, with its dialog and its way to the shop.</summary>
    public static void ClearCherryTutor()
    {
        Preferences prefs = Run.Current.Prefs;
        prefs.SetFlag(CherryActivatedKey, false);
        prefs.SetFlag(CherryChosenKey, false);
        prefs.SetFlag(PartnerShopManager.FirstEnterSaveKey_Partners, false);
        prefs.SetFlag(GameSystem.DialogSeenKey(GameSystem.PartnerShopOpenLevel), false);
        prefs.SetFlag(BoostInfoWindow.ShopOfferedKey, false);
        CherryStep = 0;

        // Whoever is past that level has chosen their partner for themselves.
        if (Tasks.GetCurrentLevel() <= GameSystem.PartnerShopOpenLevel)
            PartnerShopManager.Chosen = Partners.Czukini;
    }

    public static void ResetUnfinishedCherryTutor()
    {
        if (!Run.Current.Prefs.GetFlag(CherryCompleteKey) && CherryStep <= 1)
            ClearCherryTutor();
    }

    /// <summary>Takes the next step of the level's tutorial, once the player has done what it asks.</summary>
    public void ActivateTutorialScene()
    {
        if (!Node.IsShown || partner == Partners.Czukini)
            return;

        bool isArmed = Boosts.instance?.isActivated == true;
        switch (StepCounter)
        {
            case 0:
                PointAtButton();
                break;
            case 1 when isArmed:
                PutButtonBack();
                break;
            case 2 when !isArmed && HighlightedObject is not null:
                PutTileBack(HighlightedObject);
                break;
            default:
                return;
        }

        StepCounter++;
    }

    public void OpenTutorBoost()
    {
        // Back from the shop, the player has already read it.
        if (CherryStep != 2)
            StartRoutine(DescribeBoost());
    }

    protected override void OnCreate()
    {
        Sole<PartnerOpenManager>.Current = this;
        int level = GameSystem.LevelStructFunction();
        List<Partners> joining = GameSystem.CasinoMode
            ? []
            : [.. (PartnerListKeeper.GetList() ?? []).Where(entry => entry.LevelNumber == level)
                .Select(entry => entry.Partner)];
        joining.ForEach(Welcome);
        ResetUnfinishedCherryTutor();

        if (joining.Count == 0)
        {
            Node.Hide();
        }
        else if (partner == Partners.Cherry)
        {
            Prefs.SetFlag(CherryActivatedKey, true);
            SwipeManager.AvailableByTutors = false;
            CallLater(0.2f, OpenTutorBoost);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ResetUnfinishedCherryTutor();
        else if (partner == Partners.Cherry)
            Prefs.SetFlag(CherryActivatedKey, true);
    }

    protected override void OnQuit() => ResetUnfinishedCherryTutor();

    void Welcome(Partners newcomer)
    {
        PartnerBoost.CurrentType = partner = newcomer;
        PartnerShopManager.Grant(partner);
        if (partner == Partners.Czukini)
            return;

        // Choosing Cherry is what her tutorial teaches.
        if (partner != Partners.Cherry || Prefs.GetFlag(CherryCompleteKey))
            PartnerShopManager.Chosen = partner;

        if (BoostStock.Stored(Boost) == 0)
            BoostStock.Grant(Boost, 1);
    }

    IEnumerator<Wait> DescribeBoost()
    {
        while (DialogPanel is { IsShown: true })
            yield return Wait.RealSeconds(0.3f);
        BoostInfoWindow.OpenBoostInfoWindow((int)Boost);
    }

    void PointAtButton()
    {
        if (partner != Partners.Cherry)
            StartRoutine(DescribeBoost());

        SwipeManager.AvailableByTutors = false;
        TutorialPanel.Node.Show();
        Prefs.SetInt(ButtonOrderKey, BoostButton.Trans.SortingOrder);
        BoostButton.Trans.SortingOrder = TutorialPanel.SortingOrder + 1;
        BoostButton.Animator.Play("Tutor");
    }

    void PutButtonBack()
    {
        BoostButton.Animator.Play("Idle");
        BoostButton.Trans.SortingOrder = Prefs.GetInt(ButtonOrderKey);
        TutorialPanel.Node.Hide();

        // Cherry's boost needs no target.
        if (partner == Partners.Cherry)
            SwipeManager.AvailableByTutors = true;
        else
            PointAtTile();
    }

    void PointAtTile()
    {
        Vector2 cell = PartnerListKeeper.EntryOf(partner).TerrainCoords;
        HighlightedObject = TerrainMatrix.instance!.LevelData[(int)cell.X, (int)cell.Y].terrainPart!;
        List<SpriteRenderer> sprites = HighlightedObject.GetAll<SpriteRenderer>(includeHidden: true);
        foreach (var (i, sprite) in sprites.Index())
        {
            Prefs.SetInt(TileOrderKey + i, sprite.SortingOrder);
            sprite.SortingOrder += Lift;
        }

        TutorialPanel2.Open(HighlightedObject.Get<BoxCollider>()!.Bounds);
    }

    void PutTileBack(Node tile)
    {
        SwipeManager.AvailableByTutors = true;
        foreach (var (i, sprite) in tile.GetAll<SpriteRenderer>(includeHidden: true).Index())
            sprite.SortingOrder = Prefs.GetInt(TileOrderKey + i);
        TutorialPanel2.Node.Hide();
    }
}
