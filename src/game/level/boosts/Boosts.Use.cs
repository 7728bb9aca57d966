namespace Vorlik.Game.Level;

// What a press of a boost button does.
public sealed partial class Boosts
{
    bool isArmed;

    /// <summary>A press has undone a turn, bought a hint, or armed or disarmed the partner's boost.</summary>
    public event Action? Used;

    /// <summary>The partner's boost is armed. The board clears this after the effect, which spends it.</summary>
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
        if (!Person.AllPersonsNotMoving())
            return;

        LoadSkinsData();
        if (BoostList[(int)type].Count + InHand(type) == 0)
        {
            BuyBoost(type);
            return;
        }

        LoseWindow.CloseWindow();
        Apply(type);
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
