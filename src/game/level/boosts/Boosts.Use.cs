namespace Vorlik.Game.Level;

// What a press of a boost button does.
public sealed partial class Boosts
{
    bool isArmed;

    /// <summary>A press has undone a turn, bought a hint, or armed or disarmed the partner's boost.</summary>
    public event Action? Used;

    /// <summary>The partner's boost is armed. The board clears this when the effect has happened, which spends it.</summary>
    public bool isActivated
    {
        get => isArmed;
        set
        {
            LoadSkinsData();
            isArmed = value;
            SaveSkinsData();
        }
    }

    static bool CanUndo => TurnsChronicles.TurnCounter > 0
        && TurnsChronicles.instance?.PersonState.Values.All(history => history.Count > 0) == true;

    public void UseBoost(BoostTypes type)
    {
        LoadSkinsData();
        bool isInStock = BoostList[(int)type].Count + InHand(type) > 0;
        bool isStill = Person.AllPersonsNotMoving();
        if (!isStill && !LoseWindow.IsOpen)
            return;

        if (!isInStock)
        {
            BuyBoost(type);
            return;
        }

        LoseWindow.CloseWindow();
        if (isStill)
            Apply(type);
        else
            StartRoutine(UseOnceStill(type));
    }

    public void DeactivateAfterUse() => isActivated = false;

    public void TurnBackBoost()
    {
        SwipeManager.SetMoveAvailable(false);
        TurnBack.TurnBackForAllMovedCharacters();
    }

    public void HintBoost() => Hint.HintActivated();

    /// <summary>Switches the partner's effect on or off, as <see cref="isActivated"/> says.</summary>
    public void PartnerBoostBtn()
    {
        switch (PartnersBoost)
        {
            case BoostTypes.Pepper:
                PartnerBoost.UseBoostPepper();
                break;
            case BoostTypes.Broccoly:
                PartnerBoost.UseBoostBroccly();
                break;
            case BoostTypes.Strawberry:
                PartnerBoost.UseBoostStrawberry();
                AchieveManager.instance?.SetProgress(AchieveType.UseBoosterLove);
                break;
        }

        PartnerOpenManager.instance?.ActivateTutorialScene();
    }

    // The lose window stops the time, so pieces that it caught in mid-slide arrive only after it has gone.
    IEnumerator<Wait> UseOnceStill(BoostTypes type)
    {
        yield return Wait.Until(() => Person.AllPersonsNotMoving() || LoseWindow.IsOpen && !LoseWindow.IsClosing);
        UseBoost(type);
    }

    void Apply(BoostTypes type)
    {
        switch (type)
        {
            case BoostTypes.TurnBack when !CanUndo:
                Validate();
                return;
            case BoostTypes.TurnBack:
                TurnsChronicles.TurnCounter--;
                TurnBackBoost();
                AddBoost(type, -1);
                break;

            // With the whole solution on show there is nothing left to pay for.
            case BoostTypes.Hint when Hint.instance is { IsAllRevealed: true } hint:
                hint.OpenHint();
                return;
            case BoostTypes.Hint:
                HintBoost();
                AddBoost(type, -1);
                break;
            default:
                isArmed = !isArmed;
                LoadSkinsData();
                PartnerBoostBtn();
                Validate();
                break;
        }

        Used?.Invoke();
    }
}
